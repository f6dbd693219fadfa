using System.Numerics;
using QuibVillage.Game.Achievements;
using QuibVillage.Game.Content.Art;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The achievements: the trophy button on the top bar, the toast that announces a new one, the list of 100
/// badges (a row per family, a column per step) and the details of one.
/// </summary>
internal static class AchievementBoard
{
    private const float Column = 116, Row = 114, Badge = 104;

    /// <summary>One colour per badge family, dark enough to read as text on a card.</summary>
    private static readonly Rgba[] FamilyColours =
    [
        Rgba.Hex("#E58A2E"), Rgba.Hex("#2FA7B8"), Rgba.Hex("#4F74D9"), Rgba.Hex("#3FA362"), Rgba.Hex("#E0609E"),
        Rgba.Hex("#D0603F"), Rgba.Hex("#F0506E"), Rgba.Hex("#B9773C"), Rgba.Hex("#5C6BC0"), Rgba.Hex("#2E8FD6"),
        Rgba.Hex("#C99A14"), Rgba.Hex("#9B59B6"), Rgba.Hex("#34427A"),
    ];

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller.achievements;
        var trophy = c.Root.Box("AchievmentsButton", 860, 72, 100, 100);
        trophy.Picture(Pictures.TrophyIcon);
        trophy.Clickable(q.AchievmentsButton);

        BuildList(c);
        BuildDetails(c);
        BuildNotification(c);
    }

    private static void BuildList(MainSceneContext c)
    {
        var q = c.Controller.achievements;
        var (pop, card) = Popup.Build(c.Root, "AchievmentsPopUp", new Vector2(1020, 1760), 1000, q.NoAchievments);
        c.TableText(card.Box("Title", 0, -800, 760, 80), t => t.achievements.achievmentsNameEN, 56, bold: true);

        var list = card.Box("List", 0, 70, 8 * Column, BadgeFamily.Count * Row);
        var images = new Image[AchievementRules.Count];
        for (int i = 0; i < AchievementRules.Count; i++)
        {
            var (family, step, steps) = BadgeFamily.Of(i);
            float x = (step - 1 + (8 - steps) / 2f - 3.5f) * Column;
            float y = (family - (BadgeFamily.Count - 1) / 2f) * Row;
            var entry = list.Box($"Achievment{i}", x, y, Badge, Badge);
            images[i] = entry.Picture(Pictures.Badge(i), FamilyColours[family]);
            var button = entry.AddComponent<Button>();
            button.Interactable = false; // earned entries are enabled by the tracking step
            button.Bind(button.Select);
            button.Bind(q.AchievMoreInfoButton);
        }
        q.achievmentsList = list;
        q.achievments = new SceneObject?[AchievementRules.Count];
        q.achievmentImage = images;
        q.achievmentsPopUp = pop;
    }

    private static void BuildDetails(MainSceneContext c)
    {
        var q = c.Controller.achievements;
        var (pop, card) = Popup.Build(c.Root, "MoreInfoPop", new Vector2(860, 880), 960, q.AchievMoreInfoQuibHand);
        q.moreInfoImage = card.Box("Icon", 0, -170, 300, 300).Decoration(null);
        q.moreInfoText = card.Box("Title", 0, 60, 780, 90).Text("", 56, bold: true);
        q.moreInfoText2 = card.Box("Description", 0, 230, 740, 220).Text("", 34, color: Palette.SecondaryText);
        q.moreInfoPop = pop;
    }

    private static void BuildNotification(MainSceneContext c)
    {
        var q = c.Controller.achievements;
        var window = c.Root.Box("NotificationPop", 540, 250, 900, 150).Inactive();
        var toast = window.Box("Toast", 0, 0, 900, 150);
        toast.Panel(Palette.Card, 48).BlocksPointer = false; // opaque: the busy village must not show through its words
        // Switched off and on for every new one, so each comes in with the pop-ups' own fade and rise.
        Popup.RiseOnOpen(window, toast);
        q.notificationImage = toast.Box("Icon", -370, 0, 120, 120).Decoration(null);
        q.notificationHeading = toast.Box("Heading", 60, -32, 700, 44);
        c.TableText(q.notificationHeading, t => t.achievements.newAchievmentEN, 28, color: Palette.SecondaryText, align: TextAlign.Left);
        q.notificationText = toast.Box("Title", 60, 22, 700, 64).Text("", 40, bold: true, align: TextAlign.Left);
        q.notificationPop = window;
    }
}
