/*
 * Starts the social platform, or only signals activation when it is already up; the start's
 * callback checks again, because it can arrive without success.
 */
namespace Tavrosk.Game;

public sealed partial class GameManager
{
    private static void StartSocialPlatform()
    {
        if (Providers.Social.IsInitialised)
            Providers.Social.ActivateApp();
        else
            Providers.Social.Initialise(OnSocialPlatformStarted, OnGameShown);
    }

    private static void OnSocialPlatformStarted()
    {
        if (!Providers.Social.IsInitialised)
        {
            Log.Info("The social platform failed to initialise.");
            return;
        }
        Providers.Social.ActivateApp();
        Log.Info("初始化成功");
    }

    /// <summary>The game stands still while an overlay of the social platform hides it.</summary>
    private static void OnGameShown(bool isShown)
    {
        if (!isShown)
            Log.Info("123123");
        // Showing the game again sets the scale to 1, whatever it was before hiding.
        Time.Scale = isShown ? 1 : 0;
    }
}
