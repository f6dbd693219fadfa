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
/// operations that reach several rooms (start-up, the frame step, leaving, the resets, what a purchase gives).
/// Its partial files live in the folders of the rooms they coordinate; this file holds the shared fields.
/// </summary>
public sealed partial class QuibClick : Behaviour
{
    // Game state, in memory.
    /// <summary>The snacks in hand, as the last change notice of <see cref="snacks"/> said.</summary>
    public int clicks { get; private set; }
    public float longestSession { get; internal set; }
    public int notFirstTime { get; private set; }

    // Scene references, set by the scene builder.
    public SceneObject[] infoTipsObjects = [];
    public LanguageScript languageScript = null!;
    public DialogueScript dialogueScript = null!;
    public Label sendQuibOnceText = null!;
    public Clothe clotheScript = null!;
    public WardrobeRoom wardrobe = null!;
    public GiftStoreRoom gifts = null!;
    public SettingsPanelRoom settings = null!;
    /// <summary>The gatherers' road, which the sending room sends out on.</summary>
    public SceneObject quibSpawner = null!;
    public SoundSource[] audioSource = [];
    public Daytime dayTimeScript = null!;
    public Label scoreText = null!;

    // Away and back.
    public AwayRoom away = null!;
    public AwayCard awayCard = null!;
}
