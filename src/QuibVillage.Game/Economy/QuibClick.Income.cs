using QuibVillage.Game.Economy;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    /// <summary>The snack factory's income, a room of its own.</summary>
    public IncomeRoom income = null!;

    /// <summary>The collect button: the pending income goes into the snack counter, and the affordable marks follow at once.</summary>
    public void IncomeButton()
    {
        income.Collect();
        upgradePanel.PriceAvailableChecker();
        Store.Save(); // the collected income reaches the disk now, not at the next autosave
    }

    private void ShowPendingIncome() => income.ShowPendingIncome();
}
