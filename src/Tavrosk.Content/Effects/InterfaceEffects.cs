using static Tavrosk.Content.Effects.Sprays;
using static Tavrosk.Content.Models.Palette;

namespace Tavrosk.Content.Effects;

/// <summary>Celebrations in the interface, centred on the object that they are added to. Sizes are in screen units.</summary>
public static class InterfaceEffects
{
    extension(SceneObject node)
    {
        /// <summary>A ring and a shower of stars, each time that it is played.</summary>
        public ParticleEffect AddStarBurst(float reach = 130) => node.AddEffect(playsOnEnable: false,
            Shockwave(reach, Cream) with { Life = 0.4f },
            Stars(12, 1.2f * reach, Gold, Yellow, Cream),
            Stars(8, 0.9f * reach, Color.White) with { Material = Sprites.Twinkle });

        /// <summary>Sun rays and twinkles that flare up behind a prize for a while, each time that it is played.</summary>
        public ParticleEffect AddFlare(float reach = 300, float seconds = 1.8f) => node.AddEffect(playsOnEnable: false,
            Sunburst(reach) with
            {
                Burst = 1, Life = seconds, Growth = new((0, 0), (0.2f, 1), (0.8f, 1), (1, 0)) { Ease = Ease.OutQuad },
            },
            Twinkles(reach) with { Burst = 4, Duration = seconds / 2 });

        /// <summary>The same light for as long as the object is switched on: each set of rays fades into the next.</summary>
        public ParticleEffect AddGlow(float reach = 300) => node.AddEffect(playsOnEnable: true,
            Sunburst(reach) with
            {
                Burst = 1, PerSecond = 0.25f, Limit = 2, Life = 5, Opacity = new((0, 0), (0.06f, 1), (0.8f, 1), (1, 0)),
            },
            Twinkles(reach));

        /// <summary>A fountain of coloured paper that flutters down, each time that it is played.</summary>
        public ParticleEffect AddConfetti(float reach = 380) => node.AddEffect(playsOnEnable: false,
            Sprite(Sprites.Paper) with
            {
                Burst = 70, Life = (1.6f, 2.6f), Scatter = new(0.2f * reach, 0, 0), Speed = (1.5f * reach, 5 * reach), Drag = 3,
                Gravity = 2 * reach,
                Facing = Facing.Tumbling, Spin = (150, 400), Size = (18, 30), Shape = new(1, 0.65f, 1), Growth = Dwindle,
                Palette = [Red, Yellow, Lime, Azure, Pink, Orange, Chalk],
            },
            Stars(10, reach, Gold, Yellow) with { Size = (30, 54) });

        /// <summary>The interface keeps its pace in slow motion, and its particles fly flat across the screen.</summary>
        private ParticleEffect AddEffect(bool playsOnEnable, params Spray[] sprays)
        {
            var flat = Array.ConvertAll(sprays, spray => spray with
            {
                IsAttached = true, Direction = Vector3.Forward, Cone = (50, 90),
            });
            var effect = node.Add(new ParticleEffect(flat) { PlaysOnEnable = playsOnEnable, IsUnscaled = true });
            node.Add(new ParticleImage(effect));
            return effect;
        }
    }

    private static Spray Sunburst(float reach) =>
        Sprite(Sprites.Rays) with { Size = 2 * reach, Spin = 25, Palette = [Color.Hex(0xFFE27A)] };

    private static Spray Twinkles(float reach) => Sprite(Sprites.Twinkle) with
    {
        PerSecond = 9, Limit = 10, Scatter = new(0.6f * reach, 0.6f * reach, 0), Life = (0.6f, 1),
        Size = (0.1f * reach, 0.2f * reach), Growth = Pulse,
    };
}
