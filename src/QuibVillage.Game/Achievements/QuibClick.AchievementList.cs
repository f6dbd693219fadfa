using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

public sealed partial class QuibClick
{
    public SceneObject achievmentsPopUp = null!;
    /// <summary>The village's night lights; a scene without them has nothing to hide.</summary>
    public SceneObject? lightSources;
    public SceneObject moreInfoPop = null!;
    public Label moreInfoText = null!, moreInfoText2 = null!;
    public Image moreInfoImage = null!;
    public int achievNumber;
    private bool lightsOnBeforeList;

    public void AchievmentsButton()
    {
        achievmentsPopUp.SetActive(true);
        notificationPop.SetActive(false);
        lightsOnBeforeList = lightSources is { ActiveSelf: true };
        lightSources?.SetActive(false);
    }

    /// <summary>
    /// Closes the list and gives the village its night lights back as they were. Nothing else would: the time
    /// of day only switches the lights under them, so lights left off here would stay dark all night.
    /// </summary>
    public void NoAchievments()
    {
        achievmentsPopUp.SetActive(false);
        if (lightsOnBeforeList) lightSources?.SetActive(true);
    }

    /// <summary>Opens the details of the entry just tapped; its icon seems to move into the details.</summary>
    public void AchievMoreInfoButton()
    {
        if (Runtime.SelectedControl is not { } entry) return;
        int n = entry.SiblingIndex;
        achievNumber = n;
        moreInfoPop.SetActive(true);
        var icon = achievmentImage[n];
        moreInfoText.Text = achievName[n];
        moreInfoText.Color = icon.Color;
        moreInfoText2.Text = achievDescription[n];
        moreInfoImage.Sprite = icon.Sprite;
        moreInfoImage.Color = icon.Color;
        icon.Color = Rgba.White.WithAlpha(0);
    }

    /// <summary>Closes the details and gives the entry its icon back.</summary>
    public void AchievMoreInfoQuibHand()
    {
        achievmentImage[achievNumber].Color = moreInfoImage.Color;
        moreInfoPop.SetActive(false);
    }
}
