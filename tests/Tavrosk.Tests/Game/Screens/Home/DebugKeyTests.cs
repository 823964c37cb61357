/*
 * Launches the game with the debug setting on and taps its three keys, one in a battle and two at
 * home.
 */
namespace Tavrosk.Tests;

public sealed class DebugKeyTests
{
    [Fact]
    public void The_debug_setting_gives_the_keys_that_call_out_a_point_pay_a_coin_and_walk_the_levels()
    {
        using var game = Playthrough.Launch(configure: settings => settings with { Debug = true });
        SaveData.Instance.completeLevel = 3;
        var callouts = new List<int>();

        game.Relaunch().Play();
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, callouts.Add);
        // V is tapped during the battle, X and F after the return home, where X turns 3000 coins
        // into 3001.
        game.Tap(Key.V).Click("back").Wait(1).Tap(Key.X).Tap(Key.F).Wait(1);

        Assert.Equal([1], callouts);
        Assert.Equal((3001, 1), (SaveData.Instance.Money, GameManager.Instance.nowLevel));
    }
}
