using Tavrosk.Content;
using SDL;
using Tavrosk.Desktop;

namespace Tavrosk.Tests;

public sealed class HostingTests
{
    /// <summary>The game itself keeps quiet about a warm-up that fails, and merely stutters.</summary>
    [Fact]
    public Task The_warm_up_gets_through_all_content_without_a_game() => WarmUp.Begin(GameContent.Catalog);

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_plays_sixty_frames_a_second_on_any_monitor(int refreshRate)
    {
        var pacer = new FramePacer();

        var frames = Enumerable.Range(0, 10 * refreshRate + 1)
            .Sum(i => pacer.TakeDue(TimeSpan.FromSeconds((double)i / refreshRate)));

        Assert.InRange(frames, 600, 601);
    }

    [Fact]
    public void Time_lost_in_a_long_stall_is_not_made_up()
    {
        var pacer = new FramePacer();
        var later = TimeSpan.FromMinutes(1);

        Assert.Equal(FramePacer.MostFramesPerPicture, pacer.TakeDue(later));
        Assert.Equal(0, pacer.TakeDue(later));
        Assert.InRange(pacer.Rest(later).TotalSeconds, 1e-6, Time.FrameLength);
    }

    [Theory]
    [InlineData("blur minimise restore focus")]
    [InlineData("minimise blur focus restore")]
    [InlineData("focus restore minimise minimise restore")]
    public void Minimising_and_restoring_are_told_in_one_order(string reports)
    {
        using var sandbox = new Sandbox();
        var witness = new SceneObject("Witness").Add<Witness>();
        var presence = new Presence(sandbox.Run);

        foreach (var report in reports.Split(' '))
        {
            if (report is "focus" or "blur")
                presence.SetFocus(report == "focus");
            else
                presence.SetMinimised(report == "minimise");
        }

        Assert.Equal(["focus lost", "paused", "resumed", "focus gained"], witness.Told);
    }

    [Fact]
    public void A_click_in_a_window_that_is_too_wide_lands_on_the_screen_in_its_middle()
    {
        var click =
            new SDL_MouseButtonEvent { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, down = true, x = 300 };

        var input = InputTranslator.Translate(new SDL_Event { button = click }, PixelArea.ScreenIn(975, 667));

        Assert.Equal(new FingerChanged(new Vector2(0, Screen.Height), IsDown: true), input);
    }

    /// <summary>
    /// The wheel turned towards the player goes on down a list, to the later levels, trophies or tanks, as a drag upwards
    /// does, and turned away it comes back. SDL counts a turn away from the player as positive. The level list stands on
    /// the furthest level that may be played, so there the wheel is turned away first.
    /// </summary>
    [Theory]
    [InlineData("btn_Stage", "listView2", 1)]
    [InlineData("btn_Trophy", "TrophyPanel/content/Card/listView2", -1)]
    [InlineData("btn_Weapon", "Card/Tanks", -1)]
    public void The_wheel_turned_towards_the_player_goes_down_a_list(string tab, string list, float firstTurn)
    {
        using var game = Playthrough.LaunchAt(level: 6).Click(tab).Wait(1);
        var scroller = Scene.FindAll<Scroller>().Single(view => $"/{view.Owner}".EndsWith($"/{list}", StringComparison.Ordinal));

        var ways = Array.ConvertAll([firstTurn, -firstTurn], turn =>
        {
            var before = scroller.Offset;
            var wheel = new SDL_MouseWheelEvent { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, y = turn };
            game.Hover(list).Send(InputTranslator.Translate(new SDL_Event { wheel = wheel }, PixelArea.ScreenIn(750, 1334))!);
            game.Wait(2);
            return Math.Sign(scroller.Offset - before);
        });

        Assert.Equal([-Math.Sign(firstTurn), Math.Sign(firstTurn)], ways);
    }

    private sealed class Witness : Component
    {
        public List<string> Told { get; } = [];

        protected override void OnApplicationFocus(bool hasFocus) => Told.Add(hasFocus ? "focus gained" : "focus lost");

        protected override void OnApplicationPause(bool isPaused) => Told.Add(isPaused ? "paused" : "resumed");
    }
}
