/*
 * Checks the animals that run along a trail during a battle: when they come, how they return from
 * the pool after being shot, and what a kill pays. Spawner sets the number of completed levels in
 * the save and builds the trail, and a FiringRange supplies the managers and the clock.
 */
using Tavrosk.Content.Models;

namespace Tavrosk.Tests;

public sealed class AnimalTests : IDisposable
{
    private readonly FiringRange range = new();

    private static List<DieBoolController> Herd => Scene.FindAll<DieBoolController>();

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(4, new int[0])]
    [InlineData(5, new[] { 8, 16, 24, 32, 40 })]
    public void Five_come_after_an_odd_number_of_levels_and_all_leave_again(int completed, int[] arrivals)
    {
        Spawner(completed).LoadAnimal();
        var seen = new List<int>();
        for (var count = 0; Time.Now < 60; count = Herd.Count)
        {
            range.World.Step();
            // An arrival is a frame that ends with more animals than the one before; its time is
            // rounded to whole seconds.
            if (Herd.Count > count)
                seen.Add((int)Math.Round(Time.Now));
        }
        Assert.Equal(arrivals, seen);
        Assert.Empty(Herd);
    }

    [Fact]
    public void One_that_was_shot_comes_back_alive_and_runs_its_whole_time()
    {
        var spawner = Spawner(completed: 1);
        // With one kind in all six places, a later arrival can reuse the animal that was shot.
        spawner.AnimalPrefeb = [.. Enumerable.Repeat(Animals.All[0], 6)];
        spawner.LoadAnimal();
        range.World.Seconds(9);
        var animal = Assert.Single(Herd);
        animal.DieBoolSize(Vector3.Zero);

        // Shot at 9 s, the animal is gone by about 14 s and free for the arrival at 16 s. At 34.5
        // s that run is 18.5 s old and must have reached the trail's end, at height 0 although the
        // end point was given height 3.
        range.World.Seconds(25.5);
        Assert.Equal(("run", true), (animal.GetInChildren<Animator>()!.State, animal.IsLive));
        Assert.Equal(new Vector3(10, 0, 0), animal.Transform.Position);
        Assert.Equal(90, animal.Transform.Angles.Y, 0.1f);
    }

    [Theory]
    [InlineData(0, 45)]
    [InlineData(1, 38)]
    [InlineData(2, 75)]
    [InlineData(3, 75)]
    [InlineData(4, 125)]
    [InlineData(5, 113)]
    [InlineData(5, 7, "Stranger")]
    public void A_kill_pays_its_share_rounded_up(int kind, int worth, string? renamed = null)
    {
        // With 250 points, 38 fits a share of 15 percent (37.5 rounded up) and 113 one of 45
        // percent (112.5 rounded up). The share goes by the object's name: a renamed animal pays
        // its own mscore of 7.
        range.Battle.LevelScore = 250;
        var paid = new List<int>();
        EventCenter.AddListener<int>(EventTypeEnum.AddScore, paid.Add);
        var animal = Animals.All[kind].Instantiate().Require<DieBoolController>();
        (animal.mscore, animal.Owner.Name) = (7, renamed ?? animal.Owner.Name);

        animal.DieBoolSize(Vector3.Forward);
        Assert.Equal([worth], paid);
        range.World.Seconds(4.9);
        Assert.Equal("die", animal.GetInChildren<Animator>()!.State);
        range.World.Seconds(0.2);
        Assert.False(animal.IsLive);
    }

    private static AnimalController Spawner(int completed)
    {
        SaveData.Instance.completeLevel = completed;
        return new SceneObject("Trail").AddTrail(new Vector3(-10, 0, 0), new Vector3(10, 3, 0));
    }
}
