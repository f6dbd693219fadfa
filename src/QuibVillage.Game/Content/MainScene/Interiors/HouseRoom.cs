using QuibVillage.Game.Content.Art;
using QuibVillage.Game.Content.Sounds;
using QuibVillage.Game.State;
using QuibVillage.Game.Ui;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;
using static QuibVillage.Game.Content.SceneKit;

namespace QuibVillage.Game.Content.MainScene.Interiors;

/// <summary>
/// The house: the wardrobe mirror with the Quib in the worn item, the arrows that browse the owned items and a
/// button per rarity with its count; by the wall the bed, whose three buttons fix day, night or the clock.
/// </summary>
internal static class HouseRoom
{
    private const float MirrorY = -380, BedY = 480;
    private static readonly Func<LanguageScript, string>[] RarityWords = [t => t.store.championsEN, t => t.store.skinsEN, t => t.store.specialEN];

    public static void Build(MainSceneContext c)
    {
        var q = c.Controller;
        var card = Room.Building(c, BuildingIndex.House);
        card.Box("Mirror", 0, MirrorY + 20, 460, 480).Decoration(Pictures.Mirror);
        card.Box("Quib", 0, MirrorY, 330, 302).Decoration(Pictures.Quib);
        q.wardrobe.profileSkin = card.Box("Worn", 0, MirrorY, 330, 302).Decoration(null, Rgba.Clear);
        Room.Control(card, "LeftArrow", -390, MirrorY, 130, Pictures.ArrowLeft, q.wardrobe.LeftArrowClothes);
        Room.Control(card, "RightArrow", 390, MirrorY, 130, Pictures.ArrowRight, q.wardrobe.RightArrowClothes);

        var nameplate = card.Box("Nameplate", 0, -70, 920, 90);
        nameplate.Panel(Palette.Card.WithAlpha(230), 45);
        q.wardrobe.skinTextHouse = nameplate.Box("WornName", 0, 0, 900, 80).Text("", 50, bold: true);
        q.wardrobe.skinTextHouse.OutlineWidth = 5;

        var buttons = new Button[RarityWords.Length];
        var counts = new Label[RarityWords.Length];
        for (int k = 0; k < RarityWords.Length; k++)
        {
            int rarity = k;
            var box = card.Box($"Rarity{k}", (k - 1) * 310, 110, 290, 170);
            box.Panel(Palette.SnowShade, 40);
            buttons[k] = box.Clickable(() => q.wardrobe.ClothesRarityButtons(rarity));
            var word = c.TableText(box.Box("Word", 0, -30, 270, 60), RarityWords[k], 40, bold: true, Palette.Card);
            word.OutlineWidth = 5;
            counts[k] = box.Box("Count", 0, 38, 270, 50).Text("", 32, bold: true, Palette.SecondaryText);
        }
        q.wardrobe.skinsrarityButtons = buttons;
        q.wardrobe.skinsOwnAmmountText = counts;

        Bed(c, card);
    }

    /// <summary>The bed and its three time buttons beside it: the clock, day, night; each choice also leaves the house.</summary>
    private static void Bed(MainSceneContext c, SceneObject card)
    {
        var q = c.Controller;
        var time = q.dayTimeScript;
        var bed = card.Box("Bed", -230, BedY, RoomPiecesPainter.BedWidth, RoomPiecesPainter.BedHeight);
        bed.Picture(Pictures.Bed);
        bed.Clickable(time.BedButton);
        var sound = bed.AddComponent<SoundSource>();
        sound.Clip = SoundBank.Lullaby;
        time.bedSound = sound;

        (string Name, Sprite Picture, Action Choose)[] options =
        [
            ("TimeAuto", Pictures.ClockIcon, time.TimeButtonAuto),
            ("TimeDay", Pictures.DayIcon, time.TimeButtonDay),
            ("TimeNight", Pictures.NightIcon, time.TimeButtonNight),
        ];
        time.timeOptions = options.Select((o, k) =>
        {
            // Well inside the room's right wall, each icon on a card-white ring with an outline, so it reads on the planks.
            var option = card.Box(o.Name, 80 + k * 140, BedY - 20, 130, 130).Inactive();
            option.Panel(Palette.Outline, 65);
            option.Box("Ring", 0, 0, 118, 118).Panel(Palette.Card, 59).BlocksPointer = false;
            option.Box("Icon", 0, 0, 112, 112).Decoration(o.Picture);
            // The choice first, then the house closes as any room does, so the night's lights come back on.
            var button = option.Clickable(o.Choose);
            button.Bind(q.NoButton);
            return option;
        }).ToArray();
        time.housePop = q.interiors.buildingPop[BuildingIndex.House];
    }
}
