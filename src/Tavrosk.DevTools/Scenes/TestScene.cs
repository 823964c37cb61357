using Tavrosk.Content.Scenes;

namespace Tavrosk.DevTools;

/// <summary>A scene that shows something running which the game itself never calls.</summary>
/// <param name="Ground">What the tools are set on: the whole game, or a part of it.</param>
public sealed record TestScene(string Name, string Summary, SceneDefinition Ground, Action<SceneObject> AddTools)
{
    private const string DataFolder = "DevTools";

    /// <summary>The meadow with save, tables and sound. It has no battle, whose start would bring up the game's SDK.</summary>
    private static readonly SceneDefinition Field = new("Field", scene =>
    {
        Meadow.Definition.Build(scene);
        scene.AddRoot("Managers").With(new SaveManager()).With(new DataManager()).Add<AudioManager>();
    });

    /// <summary>The same with the battle's managers, but without screens or a level.</summary>
    private static readonly SceneDefinition Range = new("Range", scene =>
    {
        Field.Build(scene);
        BattleObjects.AddTo(scene.AddRoot("Battle")).Owner.AddChild(BUlletscr.HolderName);
    });

    public static IReadOnlyList<TestScene> All { get; } =
    [
        new("services", "advertisements, the debug menu and the log", Field, ServicesScene.AddTo) { HasDebugMenu = true },
        new("levels", "the layouts under a fly camera; coins and trophies", FirstScene.Definition, LevelsScene.AddTo),
        new("rigs", "the factory's rigs, one after another", Range, RigsScene.AddTo),
        new("panels", "the screens that the game never opens", FirstScene.Definition, PanelsScene.AddTo),
        new("extras", "crates, flyers, animals, props, captures, the early bullet", Range, tools => tools.Add<Exhibition>()),
    ];

    public bool HasDebugMenu { get; init; }

    public SceneDefinition Definition => new(Name, scene =>
    {
        Ground.Build(scene);
        var tools = scene.AddRoot("DevTools");
        tools.SurvivesSceneLoads = true;
        AddTools(tools);
    });

    /// <summary>Keeps the scenes' save apart from the player's.</summary>
    public Settings Configure(Settings settings) => settings with
    {
        DataDirectory = Path.Combine(settings.DataDirectory, DataFolder),
        Debug = settings.Debug || HasDebugMenu,
    };
}
