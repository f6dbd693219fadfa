using QuibVillage.Game.Achievements;
using QuibVillage.Game.Ads;
using QuibVillage.Game.Chronicle;
using QuibVillage.Game.Economy;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

/// <summary>
/// The coordinator the frame order calls: it holds the rooms, the few pieces no room owns alone, and the
/// operations that reach several rooms (start-up, the frame step, away and back, the resets, what a purchase
/// gives, the buttons whose press several rooms answer). This file holds the shared fields.
/// </summary>
public sealed partial class QuibClick : Behaviour
{
    /// <summary>The name of the object the controller sits on, the village's first.</summary>
    public const string ControllerName = "QuibClick";

    public int notFirstTime { get; private set; }

    // The rooms, each with its state to itself.
    public SendingRoom sending = null!;
    /// <summary>The snacks in hand, changed only through their operations.</summary>
    public Snacks snacks = null!;
    /// <summary>Taps and snacks gathered since the last total reset, changed only through their operations.</summary>
    public PlayTotals totals = null!;
    public SnackCounter counter = null!;
    public UpgradePanelRoom upgradePanel = null!;
    public IncomeRoom income = null!;
    public ChronicleRoom chronicle = null!;
    public RainbowRoom rainbow = null!;
    public InteriorsRoom interiors = null!;
    public BuildingSites sites = null!;
    public TownLooks townLooks = null!;
    public AmbientScenery scenery = null!;
    public VillagerCrowd villagers = null!;
    public WardrobeRoom wardrobe = null!;
    public GiftStoreRoom gifts = null!;
    public SettingsPanelRoom settings = null!;
    public DesktopEntries desktop = null!;
    public VillageKeys keys = null!;
    public AwayRoom away = null!;
    public AchievementsRoom achievements = null!;
    public LibraryStats library = null!;
    public HelpTipsRoom tips = null!;
    public DialogueScript dialogueScript = null!;
    public LanguageScript languageScript = null!;

    // Scene references, set by the scene builder.
    public SoundSource[] audioSource = [];
    public Daytime dayTimeScript = null!;

    /// <summary>The six buildings' tiers and levels, as the upgrade panel's room keeps them.</summary>
    public IReadOnlyList<Upgrades> upgradeStats => upgradePanel.upgradeStats;
}
