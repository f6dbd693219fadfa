using System.Globalization;
using QuibVillage.Game.Economy;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.Ui;

/// <summary>
/// The "while you were away" card over the village: how long the player was gone, what the factory has
/// waiting (with its collect button), what became of rainbow time and whether gifts wait at the store. It only
/// reports; a click or Esc closes it.
/// </summary>
public sealed class AwayCard : Behaviour
{
    /// <summary>Shorter absences pass without a card.</summary>
    public const int ShortestAbsence = 60;

    private const int Title = 0, AwayFor = 1, Waiting = 2, BuildFactory = 3, RainbowGoesOn = 4, RainbowRanOut = 5,
        GiftsWaiting = 7, NewGiftsIn = 8, ClockTitle = 9, ClockWentBackBy = 10;
    /// <summary>Where "Click anywhere to continue" stands among the card's words; other cards a click ends say it too.</summary>
    public const int Hint = 6;

    public LanguageScript languageScript = null!;
    public IncomeRoom income = null!;
    public Label titleText = null!, awayForText = null!, durationText = null!, factoryText = null!;
    public Label incomeText = null!, rainbowText = null!, storeText = null!, hintText = null!, collectText = null!;
    public SceneObject incomeRow = null!, collectButton = null!, factoryBox = null!;
    public SceneObject? closeButton;

    // Room round the card's rows and between them, and round the factory box's own rows.
    private const float Padding = 36f, Gap = 4f, FactoryPadding = 20f, FactoryGap = 10f;

    public void Show(AwayReport report)
    {
        var words = languageScript.away.awayCardEN;
        // A clock set back leaves no time away to tell of; the card says so, and by how much it went back.
        bool clockWentBack = report.ClockWentBackSeconds > 0;
        titleText.Text = words[clockWentBack ? ClockTitle : Title];
        awayForText.Text = words[clockWentBack ? ClockWentBackBy : AwayFor];
        durationText.Text = Duration(clockWentBack ? report.ClockWentBackSeconds : report.Seconds);
        factoryText.Text = words[report.FactoryBuilt ? Waiting : BuildFactory];
        incomeRow.SetActive(report.FactoryBuilt);
        // A built factory with nothing waiting has nothing to tell: "waiting: 0" and no button would only puzzle.
        factoryBox.SetActive(!report.FactoryBuilt || report.IncomeWaiting > 0);
        incomeText.Text = NumberText.Format(report.IncomeWaiting, NumberText.Saved(Store), languageScript);
        collectText.Text = languageScript.away.collectEN;
        collectButton.SetActive(report.IncomeWaiting > 0);
        rainbowText.Text = report.RainbowSecondsLeft > 0f ? words[RainbowGoesOn] + " " + Duration((int)MathF.Ceiling(report.RainbowSecondsLeft))
            : report.RainbowRanOut ? words[RainbowRanOut] : "";
        storeText.Text = !report.StoreBuilt ? ""
            : report.GiftsWaiting ? words[GiftsWaiting]
            : words[NewGiftsIn] + " " + Duration((int)MathF.Ceiling(report.StoreSecondsLeft));
        hintText.Text = words[Hint];
        // Without a factory its box holds one line; a line with nothing to say takes no room either.
        CardFit.Stack(factoryBox, null, FactoryPadding, FactoryGap, factoryText.Owner, incomeRow);
        CardFit.Stack(factoryBox.Parent!, closeButton, Padding, Gap, titleText.Owner, awayForText.Owner, durationText.Owner, factoryBox,
            rainbowText.Owner, storeText.Owner, hintText.Owner);
        Owner.SetActive(true);
    }

    /// <summary>The card's collect button: the factory's own collect step, then the card is done.</summary>
    public void Collect()
    {
        income.IncomeButton();
        Close();
    }

    /// <summary>The close button, the veil, a click on the card and Esc all end up here.</summary>
    public void Close() => Owner.SetActive(false);

    private string Duration(int seconds) => WaitText.Of(seconds, languageScript);
}
