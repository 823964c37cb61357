/*
 * Puts a fixed camera and a key card with four advertisement buttons on the ground, and hands the
 * buttons to TestGame as it is created, next to a TestSDK on its own object.
 */
namespace Tavrosk.DevTools;

internal static class ServicesScene
{
    public static void AddTo(SceneObject tools)
    {
        tools.AddChild("Camera").At(GameManager.CameraHome).Turned(0, 180, 0).Add<Camera>();
        var card = new KeyCard(tools, "Services").Keys(("Gear", "debug menu and log"));
        var button = card.Buttons(columns: 4);
        tools.AddChild("TestSDK").Add<TestSDK>();
        tools.Add(new TestGame
        {
            playRVButton = button("Rewarded"),
            playIVButton = button("Interstitial"),
            showBVButton = button("Show banner"),
            hideBVButton = button("Hide banner"),
        });
        card.WithLog();
    }
}
