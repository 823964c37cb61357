using Tavrosk.Content.Models;
using Tavrosk.Content.Scenes;
using static Tavrosk.Content.Rigs.Hardware;

namespace Tavrosk.Content.Rigs;

/// <summary>
/// The assemblies that machines share, in the factory's templates and in layouts alike. A slot comes back empty, with its origin
/// where its load will stand.
/// </summary>
internal static class Assemblies
{
    private const float MotorHeight = .45f;
    private const float RotorDegreesPerSecond = 1300;

    extension(SceneObject node)
    {
        /// <summary>Makes the object itself a piece of metal that stops shells.</summary>
        public SceneObject OfMetal(Model model) => node.Solid(model, Tags.MetalPole, Layers.MetalPole);

        /// <summary>Makes the object itself a plate that targets stand or land on.</summary>
        public SceneObject AsBase(Model model) => node.Solid(model, Tags.BaseBoard, Layers.BaseBoard);

        public SceneObject AsRoundBase(float radius) =>
            node.Tagged(Tags.BaseBoard).OnLayer(Layers.BaseBoard).Showing(RoundDeck(radius))
            .With(new CylinderCollider(radius, DeckThickness) { Centre = Vector3.Down * DeckThickness / 2 });

        public SceneObject AddMetal(Model model) => node.AddChild("Metal").OfMetal(model);

        public SceneObject AddSlot(string name = "底板") => node.AddChild(name).AsBase(Plate);

        /// <summary>A slot that stays upright on the part behind it.</summary>
        public SceneObject AddPinnedSlot(Vector3 pin) =>
            node.AddSlot().Showing(Pin).At(pin + Vector3.Forward * Setback).KeptLevel();

        /// <summary>Makes the object a wheel, and gives the ends of its arms.</summary>
        public List<Vector3> AsWheel(WheelLook look, float radius, int arms)
        {
            var wheel = Wheel(look, radius, arms);
            node.Showing(wheel);
            if (look == WheelLook.Disc)
                node.AddChild("Face").Turned(90, 0, 0).Tagged(Tags.MetalPole).OnLayer(Layers.MetalPole)
                    .Add(new CylinderCollider(radius, .1f));
            return [.. Enumerable.Range(0, arms)
                .Select(arm => Quaternion.About(Vector3.Forward, 360f * arm / arms) * Vector3.Right * radius)];
        }

        /// <summary>Makes the object a wheel with a slot at the end of each arm, and gives the slots.</summary>
        public List<SceneObject> AsSlotWheel(WheelLook look, float radius, int arms) =>
            node.AsWheel(look, radius, arms).ConvertAll(end => node.AddPinnedSlot(end));

        /// <summary>A motor, and on its shaft the object of that name.</summary>
        public SceneObject AddHub(string name, Vector3 at)
        {
            node.AddMetal(Motor).At(at + Vector3.Back * ShaftLength);
            return node.AddChild(name).At(at);
        }

        /// <summary>A mast on a foot, behind a hub at that height. Gives the hub's place.</summary>
        public Vector3 AddStand(float height, float x = 0)
        {
            var foot = new Vector3(x, 0, MastPlane);
            node.AddMetal(Foot).At(foot);
            node.AddMetal(Mast(height)).At(foot);
            return new Vector3(x, height, -Setback);
        }

        /// <summary>A mast that slides along a track.</summary>
        public SceneObject AddSlidingMast(string name, float height, float reach = 1)
        {
            node.AddTrack(2 * reach + 2.2f, MastPlane);
            var mast = node.AddChild(name).Sliding(eAxis.x, reach, 8);
            mast.AddStand(height);
            return mast;
        }

        /// <summary>A mast with a level wheel on top. Gives the wheel, which has yet to be given its arms.</summary>
        public SceneObject AddMaypole(float height)
        {
            node.AddMetal(Foot);
            node.AddMetal(Mast(height));
            node.AddMetal(Motor).At(0, height - ShaftLength, 0);
            return node.AddChild("旋转轴").At(0, height, 0);
        }

        /// <summary>A pole that leans out of a motor. Gives the place of the hub at its tip.</summary>
        public Vector3 AddArm(float length, float lean = 0)
        {
            var pole = node.AddMetal(Pole(length)).Turned(0, 0, lean);
            return pole.Transform.LocalRotation * Vector3.Up * length + Vector3.Forward * ShaftLength;
        }

        /// <summary>A motor on the ground, which is the pivot of whatever stands on it.</summary>
        public SceneObject AddGroundMotor(string name, float x, float z) =>
            node.AddChild(name).At(x, MotorHeight, z).Showing(Motor);

        /// <summary>Two masts, this far apart.</summary>
        public void AddPosts(float span, float height, float z)
        {
            foreach (var x in new[] { -span / 2, span / 2 })
            {
                node.AddMetal(Foot).At(x, 0, z).Scaled(.7f, 1, 1);
                node.AddMetal(Mast(height)).At(x, 0, z);
            }
        }

        public void AddTrack(float length, float z = 0) => node.AddChild("Track", Track(length)).At(0, 0, z);

        /// <summary>Makes the object a car. Its tyres roll towards +x when their mover is not reversed.</summary>
        public List<PoleRotate> AsCar(float length, float tyreSeconds = 1.5f)
        {
            node.AddMetal(Chassis(length));
            return [Tyres(1), Tyres(-1)];

            PoleRotate Tyres(int end) =>
                node.AddChild("轮胎", Axle).At(end * (length / 2 - .45f), TyreRadius, 0).Turned(0, 180, 0)
                    .Spinning(eAxis.z, tyreSeconds).Rotator;
        }

        /// <summary>Makes the object a drone. Its rotors run on while a shell flies.</summary>
        public SceneObject AsDrone()
        {
            var body = node.AddMetal(DroneBody).Turned(-10, 0, 0);
            for (var arm = 0; arm < 4; arm++)
            {
                var tip = Quaternion.Euler(0, 90 * arm, 0) * new Vector3(DroneArm, .26f, DroneArm);
                body.AddChild("Rotor", Blades).At(tip).Spinning(Vector3.Up, RotorDegreesPerSecond);
            }
            return node;
        }

        /// <summary>Makes the object a hook with a frame that can slide along it, and gives the slot in the frame.</summary>
        public SceneObject AsHanger()
        {
            node.AddChild("Hook", Hook);
            return node.AddChild("Frame", Hanger).AddSlot("吊挂底板").At(0, -HangerDrop, 0);
        }

        /// <summary>Makes the object a level wheel of bars, and gives a hanging point at the end of each.</summary>
        public List<SceneObject> AsRoundabout(float radius, int arms)
        {
            var wheel = node.AddChild("Wheel").Turned(-90, 0, 0);
            return wheel.AsWheel(WheelLook.Ring, radius, arms)
                .ConvertAll(end =>
                    node.AddChild("dot").At(wheel.Transform.LocalRotation * end + Vector3.Down * .15f).KeptLevel());
        }

        private SceneObject Solid(Model model, string tag, Layer layer)
        {
            node.Layer = layer;
            return node.Tagged(tag).Showing(model).With(new BoxCollider(model.Bounds));
        }
    }
}
