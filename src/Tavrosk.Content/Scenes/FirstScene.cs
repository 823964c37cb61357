using Tavrosk.Content.Panels;

namespace Tavrosk.Content.Scenes;

/// <summary>The scene that a launch starts with. Everything in it outlives the environments that are loaded over it.</summary>
public static class FirstScene
{
    public static SceneDefinition Definition { get; } = new("Start", scene =>
    {
        // Components are created in the order in which they stand here, and each may use those above it.
        var root = scene.AddRoot("DontDestroy");
        root.SurvivesSceneLoads = true;
        root.AddChild("SaveManager").Add<SaveManager>();
        root.AddChild("DataManager").Add<DataManager>();
        root.AddChild("GameObjectPool").Add<GameObjectPool>();
        root.AddChild("SDK").Add<SDK>();
        root.AddChild("LogServerManager").Add<LogServerManager>();
        root.AddChild("DeepLink").Add<DeepLink>();
        root.AddChild("AudioManager").Add<AudioManager>();
        var battle = BattleObjects.AddTo(root);
        root.AddChild("UIManager").Add<UIManager>();

        var screen = root.AddChild("UICanvas").AsCanvas().AddChild("bg").Stretched();
        battle.canvas = screen.GetInParents<Canvas>()!;
        HomeScreen.AddTo(screen);
    });
}
