using QuibVillage.Game.Economy;
using QuibVillage.Game.Store;
using QuibVillage.Game.Ui;
using QuibVillage.Game.Village;
using QuibVillage.Platform.Animation;
using QuibVillage.Platform.Audio;
using QuibVillage.Platform.Scene;
using QuibVillage.Platform.Widgets;

namespace QuibVillage.Game.State;

/// <summary>
/// The main controller: the game's state in memory, references to the scene it drives, and most operations.
/// Its operations live in the folder of the subsystem they belong to; this file holds the fields.
/// </summary>
public sealed partial class QuibClick : Behaviour
{
    // Game state, in memory.
    /// <summary>The snacks in hand, as the last change notice of <see cref="snacks"/> said.</summary>
    public int clicks { get; private set; }
    public float longestSession;
    public int notFirstTime;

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
