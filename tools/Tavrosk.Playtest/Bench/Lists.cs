namespace Tavrosk.Playtest;

/// <summary>The two long lists in motion: the level list under the finger, and the rank list gliding to the player's place.</summary>
internal sealed class Lists(Playthrough game, TimedHost host)
{
    private const int Drags = 12;
    private const float DragWay = 260;
    private const int RankPlaces = 200_000;

    private static StagePanel Stage => UIController.Instance.Stage;

    public List<FrameCost> DragLevels()
    {
        var (completed, frames) = (game.Save.completeLevel, new List<FrameCost>());
        game.Save.completeLevel = DataManager.Instance.list_LevelData.Count - 2;
        for (var i = 0; i < Drags; i++)
        {
            var way = new Vector2(0, i % 2 == 0 ? DragWay : -DragWay);
            frames.AddRange(host.Record(() => game.Drag("listView2", way)));
            game.WaitUntil(() => !Stage.IsLoading && Stage.listView2.IsResting);
        }
        game.Save.completeLevel = completed;
        return frames;
    }

    /// <summary>A climb from the foot of the list, with every row in view met for the first time.</summary>
    public List<FrameCost> ClimbRanks()
    {
        var (save, stars) = (game.Save, game.Save.list_LevelStarCount[1]);
        (save.totalRank, save.NowRank, save.lastTotalStar) = (RankPlaces, RankPlaces - 3, 0);
        save.list_LevelStarCount[1] = 150;
        UIManager.Instance.PushPanel(UIPanelType.RankPanel);
        var panel = (RankPanel)game.Wait(0.5).TopPanel!;
        var frames = host.Record(() => game.WaitUntil(() => panel.rankListView.IsResting));
        game.Click("btn_Close").Wait(0.5);
        save.list_LevelStarCount[1] = stars;
        return frames;
    }
}
