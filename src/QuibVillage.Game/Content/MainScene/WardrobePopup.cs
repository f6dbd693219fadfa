/*
 * Builds the hanger button on the house and the wardrobe pop-up it belongs to, then stores on the
 * controller the widgets that change. The hanger is a child of the house object, so q.buildings
 * must be filled before Build runs. RarityWords sets how many rarity buttons are made, and its
 * order fixes the number each one passes to the controller.
 */
using System.Numerics;
using QuibVillage.Game.Content.Art;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene;

/// <summary>
/// The wardrobe: the mirror with the Quib in the worn item, its name, the arrows that browse the owned items
/// and a button per rarity with its count. It opens from the hanger on the house, until the house has a room.
/// </summary>
internal static class WardrobePopup
{
    /// <summary>
    /// Position is the rarity number given to ClothesRarityButtons and the index into the button
    /// and count arrays, so reordering the words alone would mislabel the buttons.
    /// </summary>
    private static readonly Func<LanguageScript, string>[] RarityWords = [t => t.championsEN, t => t.skinsEN, t => t.specialEN];

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        // As a child of the house, which starts inactive, the hanger stays hidden with it.
        var hanger = q.buildings[BuildingIndex.House].Box("WardrobeButton", 110, 95, 96, 96);
        hanger.Picture(Pictures.Hanger);
        hanger.Clickable(q.WardrobeButton);

        var (pop, card) = Popup.Build(c.Root, "WardrobePop", new Vector2(1000, 1060), 960, q.NoWardrobe);
        card.Box("Mirror", 0, -235, 460, 480).Decoration(Pictures.Mirror);
        card.Box("Quib", 0, -255, 330, 302).Decoration(Pictures.Quib);
        // Shares the Quib's position and size, so the worn picture lines up over it; it starts
        // with no picture.
        q.profileSkin = card.Box("Worn", 0, -255, 330, 302).Decoration(null);
        Arrow(card, "LeftArrow", -390, Pictures.ArrowLeft, q.LeftArrowClothes);
        Arrow(card, "RightArrow", 390, Pictures.ArrowRight, q.RightArrowClothes);

        q.skinTextHouse = card.Box("WornName", 0, 70, 900, 80).Text("", 52, bold: true);
        q.skinTextHouse.OutlineWidth = 5;

        var buttons = new Button[RarityWords.Length];
        var counts = new Label[RarityWords.Length];
        for (int k = 0; k < RarityWords.Length; k++)
        {
            // Copied for the click lambda, which runs after the loop, when k has already reached
            // RarityWords.Length.
            int rarity = k;
            var box = card.Box($"Rarity{k}", (k - 1) * 310, 320, 290, 170);
            box.Panel(Palette.SnowShade, 40);
            buttons[k] = box.Clickable(() => q.ClothesRarityButtons(rarity));
            var word = c.TableText(box.Box("Word", 0, -30, 270, 60), RarityWords[k], 40, bold: true, Palette.Card);
            word.OutlineWidth = 5;
            counts[k] = box.Box("Count", 0, 38, 270, 50).Text("", 32, bold: true, Palette.SecondaryText);
        }
        q.skinsrarityButtons = buttons;
        q.skinsOwnAmmountText = counts;
        q.wardrobePop = pop;
    }

    private static void Arrow(SceneObject card, string name, float x, Sprite picture, Action step)
    {
        var arrow = card.Box(name, x, -255, 130, 130);
        arrow.Picture(picture);
        arrow.Clickable(step);
    }
}
