/*
 * Polls its keys every frame and then casts a ray ahead. CastRay leaves its result in the ray
 * field, and Submit hands that line to the draw list. The key checks are independent of each
 * other, so several can act in one frame, in the order they are written. The level keys work on
 * the level and type set in the public fields.
 */
using static System.FormattableString;

namespace Tavrosk.DevTools;

/// <summary>Keys that reload levels, spawn bats and change the time scale, and a ray that shows what lies ahead.</summary>
public sealed class TestStart : Renderer
{
    private const float TimeScaleStep = 1.1f, RayLength = 100;

    private static readonly Color Hit = Color.Hex(0xFF0000), Miss = Color.Hex(0x0000FF);

    /// <summary>A negative one stands for the level that is loaded.</summary>
    public int level = 1;

    public ECreateType type;

    private DrawnLine ray;

    private static Template Bat => Resources.Require<Template>(EasterEggsManager.BatPath);

    public override void Submit(DrawList list) => list.AddLine(ray.From, ray.To, ray.Color);

    protected override void OnFrame()
    {
        HandleLevelKeys();
        if (Keyboard.WentDown(Key.B))
            EasterEggsManager.Instance.CreateBat(Vector3.Zero);
        HandleTimeKeys();
        CastRay();
    }

    /// <summary>
    /// Instantiates the bats straight from the template, where the B key goes through CreateBat,
    /// and numbers their movers itself. The second bat's first number is taken from the length of
    /// the first one's list, so both must exist before it is numbered.
    /// </summary>
    private static void SpawnTwoBats()
    {
        var (first, second) = (NewBat(), NewBat());
        first.NumberMovers(first: 1);
        second.NumberMovers(first: first.flyAroundList.Count);

        static BatController NewBat() => Bat.Instantiate(Vector3.Zero, Quaternion.Identity).Require<BatController>();
    }

    /// <summary>
    /// Only the right shift counts here: with the left one held, the equals key still resets the
    /// scale to 1. Steps multiply, so two from 1 give 1.21, and one back gives 1.1. A scale of 0
    /// stays 0 until it is reset.
    /// </summary>
    private static void HandleTimeKeys()
    {
        var isShifted = Keyboard.IsDown(Key.RightShift);
        if (Keyboard.WentDown(Key.EqualsSign) && isShifted)
            SetTimeScale(Time.Scale * TimeScaleStep);
        if (Keyboard.WentDown(Key.Minus) && isShifted)
            SetTimeScale(Time.Scale / TimeScaleStep);
        if (Keyboard.WentDown(Key.EqualsSign) && !isShifted)
        {
            Time.Scale = 1;
            Log.Info("当前时间流速为 1");
        }
    }

    private static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Log.Info(Invariant($"当前时间流速为{scale}"));
    }

    private void HandleLevelKeys()
    {
        var levels = TargetManager.Instance;
        if (Keyboard.WentDown(Key.E))
            levels.OpenCurrentLevel(level, type);
        if (Keyboard.WentDown(Key.C))
        {
            levels.ClearAllLevel();
            Log.Error("清理完成");
        }
        if (Keyboard.WentDown(Key.S))
            SaveManager.Save();
        // Does the work of C, E and S in one press. Saving comes last, so that it follows the
        // opening of the new level.
        if (Keyboard.WentDown(Key.N))
        {
            Log.Error("KeyCode.N");
            levels.ClearAllLevel();
            levels.OpenCurrentLevel(level, type);
            SaveManager.Save();
        }
        if (Keyboard.WentDown(Key.V))
        {
            levels.RemakeCurrentLevel(level, type);
            SpawnTwoBats();
        }
    }

    private void CastRay()
    {
        var (from, ahead) = (Transform.Position, Transform.Forward);
        // The pattern fails on null, so a ray that meets nothing takes the other branch and is
        // drawn at its full length.
        if (Probe.Ray(from, ahead, RayLength) is { Point: var point })
        {
            Log.Info($"{point}");
            ray = new DrawnLine(from, point, Hit);
        }
        else
        {
            ray = new DrawnLine(from, from + ahead * RayLength, Miss);
        }
    }
}
