/*
 * Drives a Playthrough with weighted random player actions and turns exceptions and broken save
 * rules into text reports. Play(TimeSpan) draws a prank, Try runs it, and Inspect then compares
 * the save with the last Progress; after an error the loop simply goes on. The draws here share
 * one seeded Random, so adding or reordering a draw changes what a seed plays. A run that is
 * played out ends with GoHome, to show that the home screen can still be reached.
 */
namespace Tavrosk.Playtest;

/// <summary>Does at random whatever a player could, and complains of whatever a player should never meet.</summary>
public sealed class Monkey : IDisposable
{
    /// <summary>The way home counts as barred after this many clicks: enough for chance to find one button among forty.</summary>
    private const int LongestWayHome = 600;

    /// <summary>The pop-ups that the game's own flow opens only in a state of its choosing.</summary>
    private static readonly UIPanelType[] NeverPushed =
        [UIPanelType.BattlePanel, UIPanelType.FailPanel, UIPanelType.SuccessPanel, UIPanelType.TipsPanel,
            UIPanelType.RefreshTrophyPanel];

    private readonly Random chance;
    private readonly Playthrough game;
    private readonly (int Weight, string Name, Action Do)[] pranks;
    private readonly Queue<string> trail = new();
    private Progress progress;
    private long framesOfEarlierLaunches;

    /// <summary>Each seed starts further into the game, and every third has the debug keys and menu.</summary>
    public Monkey(int seed)
    {
        chance = new Random(seed);
        game = Playthrough.Launch(seed, settings => settings with { Debug = seed % 3 == 0 });
        // The result lies between 0 and LastLevel - 1: seed 1 gives 0, and seed 2 gives 11 %
        // LastLevel. The cast to uint keeps it from going negative for seeds below 1.
        game.Save.completeLevel = (int)((uint)(seed - 1) * 11 % Campaign.LastLevel);
        game.Save.Money += game.Save.completeLevel * 300;
        // The baseline is read after the relaunch, so it holds the level set above as the game
        // loaded it.
        progress = Progress.Of(game.Relaunch().Save);
        // Weights are relative shares of their sum, 859, so a plain click comes up a little under
        // half the time. The lambdas draw their random values when the prank runs, not here.
        pranks =
        [
            (400, "click", () => game.Click(AnyControl())),
            (70, "double click", () => game.Click(AnyControl()).Wait(chance.Next(6) * Time.FrameLength).Click(Finger.Position)),
            (60, "stray click", () => game.Click(AnyPoint())),
            (60, "drag", Drag),
            (20, "wheel", () => game.MoveTo(AnyControl()).Send(new WheelTurned(chance.Next(-6, 7)))),
            (40, "key", () => game.Tap(OneOf(Enum.GetValues<Key>()))),
            (10, "typing", () => game.Type(OneOf(["Zoë", " ", "坦克", "دبابة", "\"\\,", "🙂", new string('W', 40)]))),
            (80, "wait", () => game.Wait(chance.NextDouble() * 3)),
            (40, "play", Play),
            (15, "focus", LoseFocus),
            (12, "advertisement trouble", UpsetAdvertisements),
            (25, "advertisement", () => game.Wait(game.Advertisement is null ? 0 : 6)),
            (15, "pop-up", PushPopUp),
            (4, "relaunch", Relaunch),
            (8, "way home", GoHome),
        ];
    }

    public long Frames => framesOfEarlierLaunches + Time.Frame;

    private bool IsHome => game.Battle.gameState == GameState.Menu && game.CanClick("btn_Play");

    /// <summary>Plays on for that much game time, and gives a report of each error with what led up to it.</summary>
    public IEnumerable<string> Play(TimeSpan duration)
    {
        var lastFrame = Frames + duration.TotalSeconds / Time.FrameLength;
        while (Frames < lastFrame)
        {
            var ticket = chance.Next(pranks.Sum(prank => prank.Weight));
            // Each step takes a weight off the ticket, and the first to push it below zero wins.
            // Ticket 399 becomes -1 at "click"; ticket 400 becomes 0 there and -70 at "double
            // click".
            var (_, name, action) = pranks.First(prank => (ticket -= prank.Weight) < 0);
            if (Try(name, action) is { } error)
                yield return error;
        }
        if (Try("way home", GoHome) is { } last)
            yield return last;
    }

    public void Dispose() => game.Dispose();

    private string? Try(string name, Action prank)
    {
        Note($"{name} with {game.TopPanel?.Owner.Name ?? "no pop-up"} in {game.Battle.gameState}");
        try
        {
            prank();
            // The product of two draws favours short pauses: under 0.7 s, and 0.175 s on average.
            game.Wait(chance.NextDouble() * chance.NextDouble() * 0.7);
            Inspect();
            return null;
        }
        catch (Exception error)
        {
            return $"At frame {Frames}: {error}{Environment.NewLine}  {string.Join(Environment.NewLine + "  ", trail)}";
        }
    }

    private void Inspect()
    {
        var earlier = progress;
        // The new reading replaces the old one before the check, so one loss is reported once and
        // later checks start from the lower figures.
        progress = Progress.Of(game.Save);
        if (progress.IsBehind(earlier))
            throw new InvalidOperationException($"Progress went backwards, from {earlier} to {progress}.");
        if (game.Save.Money < 0)
            throw new InvalidOperationException($"The balance is {game.Save.Money}.");
    }

    private void Note(string step)
    {
        trail.Enqueue(step);
        // Detail lines such as "  at ..." count towards the 24 too, so the trail may cover fewer
        // pranks than that.
        if (trail.Count > 24)
            trail.Dequeue();
    }

    private T OneOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());

    /// <summary>A point on something that takes the pointer now.</summary>
    private Vector2 AnyControl()
    {
        var controls = Scene.FindAll<Component>().Where(component => component is IClickHandler or IDragHandler).ToArray();
        // The loop takes the first control with an open point, so the shuffle is what makes the
        // choice random.
        chance.Shuffle(controls);
        foreach (var control in controls)
        {
            if (Playthrough.OpenPoint(control.Owner) is not { } point)
                continue;
            Note($"  at {control.Owner}");
            return point;
        }
        return AnyPoint();
    }

    private void Drag()
    {
        // Stretching by 1.4 and shifting by 0.2 lets a drag end up to a fifth of the screen beyond
        // any edge: a draw of 0 gives -0.2, and 0.5 stays 0.5.
        var (from, to, frames) = (AnyControl(), AnyPoint() * 1.4f - Screen.Size * 0.2f, chance.Next(1, 30));
        game.Press(from);
        for (var frame = 1; frame <= frames; frame++)
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        game.Release();
    }

    /// <summary>Chance alone would seldom win a level, and so would never see what follows.</summary>
    private void Play()
    {
        if (IsHome)
            game.Click("btn_Play").Wait(1.6);
        for (var shots = chance.Next(1, 9); shots > 0 && CanShoot(); shots--)
        {
            // The lambda reads mark.Point afresh in each frame of aiming. Release, unlike Fire,
            // does not wait for the shell to land, so the loop ends if CantMoveScreen still holds
            // after the pause below.
            if (Spotter.BestMark(game.Sight.Position) is { } mark)
                game.AimAt(() => mark.Point).Release();
            game.Wait(chance.NextDouble() * 1.5);
        }

        bool CanShoot() => game.TopPanel is BattlePanel
            && game.Battle is { gameState: GameState.Battle, targetIsStable: true, CantMoveScreen: false };
    }

    private void LoseFocus()
    {
        var (run, isMinimised) = (game.Host.Run, chance.Next(2) == 0);
        run.NotifyFocus(false);
        if (isMinimised)
        {
            run.NotifyPause(true);
            // The clock moves on between the two pause notices with no frame played, by 0 to 119
            // minutes.
            game.Host.Clock.Advance(TimeSpan.FromMinutes(chance.Next(120)));
            run.NotifyPause(false);
        }
        run.NotifyFocus(true);
    }

    private void UpsetAdvertisements()
    {
        foreach (var provider in Scene.FindAll<LocalAds>())
        {
            provider.FailsToShow = chance.Next(4) == 0;
            foreach (var format in Enum.GetValues<AdFormat>())
                provider.SetFill(format, hasFill: chance.Next(4) != 0);
        }
    }

    /// <summary>Visits the screens to which the game itself has no door.</summary>
    private void PushPopUp()
    {
        if (!IsHome)
            return;
        // The comparison goes by enum value, so a new panel type above SettingPanel is pushed here
        // unless NeverPushed lists it.
        var type = OneOf([.. Enum.GetValues<UIPanelType>().Where(type => type > UIPanelType.SettingPanel).Except(NeverPushed)]);
        Note($"  {type}");
        UIManager.Instance.PushPanel(type);
    }

    private void Relaunch()
    {
        // The total must be taken before the relaunch, while Time.Frame still counts the run that
        // is ending.
        framesOfEarlierLaunches = Frames;
        game.Relaunch(after: TimeSpan.FromHours(chance.NextDouble() * 30));
    }

    private void GoHome()
    {
        for (var clicks = 0; !IsHome; clicks++)
        {
            if (clicks == LongestWayHome)
                throw new InvalidOperationException("The home screen cannot be reached.");
            // A random control is clicked when no door is open, when the coin toss says so, or
            // when the door closes before the click. The toss keeps a door that leads nowhere from
            // holding the loop.
            if (Array.Find(["btn_CloseAd", "btn_Stage"], game.CanClick) is not { } door || chance.Next(2) != 0
                || !game.TryClick(door))
                game.Click(AnyControl());
            game.Wait(0.5);
        }
    }
}
