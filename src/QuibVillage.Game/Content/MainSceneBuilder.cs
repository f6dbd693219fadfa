/*
 * Assembles the village screen in two stages. The first puts the controller, its rooms and the
 * shared state on one object and wires them to each other by plain field assignment. The second
 * wraps them in a MainSceneContext and passes it to the visual builders, which create the objects
 * on the canvas and write references to them back into the rooms. The order matters in both
 * stages: a room must exist before another can be given it, and the rooms must hang on the
 * controller before a visual builder reaches for them.
 */
using QuibVillage.Game.Achievements;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Content.MainScene;
using QuibVillage.Game.Content.MainScene.Interiors;
using QuibVillage.Game.Economy;
using QuibVillage.Game.State;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Scene;

namespace QuibVillage.Game.Content;

/// <summary>
/// The village screen, built as a scene file would: every object laid out on the 1080 x 1920 canvas, tuning
/// values set and references wired. The controller comes first, so its start-up (which may switch the text
/// table to Polish) runs before the dialogue's and the labels' start-ups read the table.
/// </summary>
public static class MainSceneBuilder
{
    /// <summary>A rainbow run lasts ten minutes: long enough to stay and enjoy it, short of an idle session.</summary>
    public const float RainbowSeconds = 600f;
    /// <summary>The free run comes back every four hours: one in the morning, the afternoon and the evening.</summary>
    public const int FreeRainbowEverySeconds = 4 * 3600;

    /// <summary>
    /// Leaves its result in the scene under its root and returns nothing. The scene's runtime and
    /// its store must be ready beforehand, because the totals, the snacks and the pool are
    /// constructed on that store during the build.
    /// </summary>
    public static void Build(GameScene scene)
    {
        var root = scene.Root;
        var controllerObject = root.Box(QuibClick.ControllerName, 0, 0, 0, 0);
        var controller = controllerObject.AddComponent<QuibClick>();
        // The rooms are given this component and not the table inside it, so a later change of
        // table reaches them through the reference they already hold.
        var text = controllerObject.AddComponent<LanguageScript>();
        text.Use(TextTableLoader.For(Languages.English));
        var clothes = controllerObject.AddComponent<Clothe>();
        Wardrobe.Fill(clothes);
        var dialogue = root.Box("DialogueScript", 0, 0, 0, 0).AddComponent<DialogueScript>();
        var calculator = controllerObject.AddComponent<Calculator>();
        calculator.currentStats = true;

        controller.languageScript = text;
        controller.dialogueScript = dialogue;
        var achievements = controllerObject.AddComponent<AchievementsRoom>();
        achievements.languageScript = text;
        controller.achievements = achievements;
        controller.scenery = controllerObject.AddComponent<AmbientScenery>();
        controller.sites = controllerObject.AddComponent<BuildingSites>();
        var town = controllerObject.AddComponent<TownLooks>();
        town.languageScript = text;
        controller.townLooks = town;
        controller.interiors = controllerObject.AddComponent<InteriorsRoom>();
        var tips = controllerObject.AddComponent<HelpTipsRoom>();
        tips.languageScript = text;
        controller.tips = tips;
        controller.interiors.dialogueScript = dialogue;
        // One PlayTotals is shared by the snacks, the library, the chronicle and the sending room;
        // a second instance would split the counts between them. It comes before Snacks, whose
        // constructor takes it.
        controller.totals = new PlayTotals(scene.Runtime.Store);
        controller.snacks = new Snacks(scene.Runtime.Store, controller.totals);
        var counter = controllerObject.AddComponent<SnackCounter>();
        counter.languageScript = text;
        controller.counter = counter;
        var library = controllerObject.AddComponent<LibraryStats>();
        library.languageScript = text;
        library.totals = controller.totals;
        library.townLooks = town;
        library.counter = counter;
        controller.library = library;
        // Created early because the chronicle needs it and the rainbow takes its RealNow. The
        // rooms it needs in turn do not exist yet, so its own references are filled in further
        // down.
        var away = controllerObject.AddComponent<AwayRoom>();
        away.languageScript = text;
        controller.away = away;
        var chronicle = controllerObject.AddComponent<ChronicleRoom>();
        chronicle.away = away;
        chronicle.totals = controller.totals;
        controller.chronicle = chronicle;
        var rainbow = controllerObject.AddComponent<RainbowRoom>();
        rainbow.languageScript = text;
        rainbow.realNow = away.RealNow;
        // Both values are in seconds: a run of 600, and a free one every 4 * 3600 = 14400.
        rainbow.rainbowTimeOG = RainbowSeconds;
        rainbow.rainbowFreeRefreshTime = FreeRainbowEverySeconds;
        controller.rainbow = rainbow;
        var wardrobe = controllerObject.AddComponent<WardrobeRoom>();
        wardrobe.clotheScript = clothes;
        wardrobe.languageScript = text;
        controller.wardrobe = wardrobe;
        var gifts = controllerObject.AddComponent<GiftStoreRoom>();
        gifts.languageScript = text;
        gifts.wardrobe = wardrobe;
        gifts.rainbow = rainbow;
        gifts.clotheScript = clothes;
        controller.gifts = gifts;
        var settings = controllerObject.AddComponent<SettingsPanelRoom>();
        settings.languageScript = text;
        settings.dialogueScript = dialogue;
        controller.settings = settings;
        var sending = controllerObject.AddComponent<SendingRoom>();
        sending.languageScript = text;
        sending.rainbow = rainbow;
        sending.wardrobe = wardrobe;
        sending.snacks = controller.snacks;
        sending.totals = controller.totals;
        // The pool is made once here and handed to the calculator below, so sending and the income
        // calculation work on the same one.
        sending.pool = new QuibPool(scene.Runtime.Store);
        sending.snacksText = counter.Snacks;
        controller.sending = sending;
        var upgradePanel = controllerObject.AddComponent<UpgradePanelRoom>();
        upgradePanel.languageScript = text;
        upgradePanel.dialogueScript = dialogue;
        upgradePanel.snacks = controller.snacks;
        upgradePanel.snacksText = counter.Snacks;
        controller.upgradePanel = upgradePanel;
        var income = controllerObject.AddComponent<IncomeRoom>();
        income.snacks = controller.snacks;
        income.snacksText = counter.Snacks;
        // The calculator was added near the top, but its upgrade panel and pool exist only now; it
        // is completed here, before income is given to the controller.
        calculator.upgradePanel = upgradePanel;
        calculator.pool = sending.pool;
        income.calcScript = calculator;
        income.upgradePanel = upgradePanel;
        controller.income = income;
        // Closes the circle between the away room and the rooms made after it: the chronicle
        // already points to away, and away now points back to the chronicle.
        away.rainbow = rainbow;
        away.gifts = gifts;
        away.income = income;
        away.sending = sending;
        away.chronicle = chronicle;
        // The scenery was also added before the sending room existed, so this link has to wait
        // until here.
        controller.scenery.sending = sending;
        controller.scenery.interiors = controller.interiors;
        var villagers = controllerObject.AddComponent<VillagerCrowd>();
        villagers.sending = sending;
        controller.villagers = villagers;
        var keys = controllerObject.AddComponent<VillageKeys>();
        keys.sending = sending;
        keys.upgradePanel = upgradePanel;
        controller.keys = keys;
        controller.desktop = controllerObject.AddComponent<DesktopEntries>();
        dialogue.languageScript = text;

        // From here on the builders reach rooms through the controller. SoundSources, for one,
        // writes to sending, income, gifts and others straight away, so moving a builder above the
        // wiring would meet a null room.
        var build = new MainSceneContext(scene, controller, text, dialogue, clothes);
        SoundSources.Build(build);
        // Some builders return what a later one needs, which fixes their order: the village goes
        // to the lantern posts, the sky and the gatherers' home to the night lights, the clicker
        // and top bar to the help tips, and the sky's castle to the interior list.
        var sky = Scenery.Build(build);
        var village = VillagePlots.Build(build);
        Lanterns.BuildPosts(build, village);
        Villagers.Build(build);
        var gatherersHome = Road.Build(build);
        Royals.Build(build);
        NightLights.Build(build, sky, gatherersHome);
        var clicker = Clicker.Build(build);
        var topBar = TopBar.Build(build);
        SettingsPanels.BuildButton(build);
        UpgradeRow.Build(build);
        HelpTips.Build(build, clicker, topBar);
        UpgradePanel.Build(build);
        AchievementBoard.Build(build);
        InteriorList.Build(build, sky.Castle.Owner);
        DialogueWindow.Build(build);
        AwayCardPanel.Build(build);
        // The link runs both ways: the card is built with the keys room's two answers as its
        // handlers, and the keys room keeps the card.
        keys.quitCard = QuitCard.Build(root, keys.QuitGame, keys.NoQuit);
        SettingsPanels.Build(build);
        PlacesCardPanel.Build(build);
        SavesPanels.Build(build);
        KeyCardPanel.Build(root);
    }
}
