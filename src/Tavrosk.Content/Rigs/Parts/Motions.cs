namespace Tavrosk.Content.Rigs;

/// <summary>Movers, described by how far they go and how many seconds a whole cycle takes. None waits before it starts.</summary>
internal static class Motions
{
    extension(SceneObject node)
    {
        public PoleMove Mover => node.Require<PoleMove>();
        public PoleRotate Rotator => node.Require<PoleRotate>();

        /// <summary>Slides this far to either side. The phase is in quarters of the cycle.</summary>
        public SceneObject Sliding(eAxis axis, float reach, float seconds, float phase = 0) =>
            node.With(new PoleMove { etype = EMoveType.Car, pos = phase }.Waving(axis, reach, seconds));

        public SceneObject Swaying(eAxis axis, float degrees, float seconds) =>
            node.With(new PoleRotate { type = ERotateType.LunTai }.Waving(axis, degrees, seconds));

        public SceneObject Spinning(eAxis axis, float seconds) => node.With(new PoleRotate
        {
            type = ERotateType.LunTai,
            axis = axis,
            isSwing = false,
            speed = 360 * Time.UnscaledDelta / seconds / PoleRotateAndMoveControl.DriftRate,
        });

        /// <summary>Stays upright while whatever carries it turns.</summary>
        public SceneObject KeptLevel() => node.With(new PoleRotate { type = ERotateType.DiBan });
    }

    public static T Waving<T>(this T mover, eAxis axis, float reach, float seconds) where T : PoleRotateAndMoveControl
    {
        (mover.axis, mover.maxOffset, mover.isSwing, mover.isSmoothness) = (axis, reach, false, true);
        mover.speed = MathF.Tau / seconds / PoleRotateAndMoveControl.WaveRate;
        return mover;
    }

    /// <summary>Puts a wave or a spin where it would be after some time. For a tree that is still being built.</summary>
    public static void SkipAhead(this PoleRotateAndMoveControl mover, float seconds)
    {
        var run = (mover.reverseDirection ? 1 : -1) * mover.speed * seconds;
        if (mover.isSmoothness)
        {
            mover.pos += run * PoleRotateAndMoveControl.WaveRate / (MathF.PI / 2);
        }
        else if (!mover.isSwing)
        {
            var upright = mover.Owner.GetAllInChildren<PoleRotate>().Where(part => part.type == ERotateType.DiBan)
                .Select(part => (part.Transform, part.Transform.Rotation)).ToList();
            mover.Transform.Rotate(mover.axis.Unit, -run * PoleRotateAndMoveControl.DriftRate / Time.UnscaledDelta);
            upright.ForEach(part => part.Transform.Rotation = part.Rotation);
        }
    }
}
