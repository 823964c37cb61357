using Tavrosk.Content.Models;
using Tavrosk.Content.Panels;

namespace Tavrosk.Content.Levels;

/// <summary>What turns a model into something that the rules can hit, push and score.</summary>
public static class Fittings
{
    /// <summary>Whatever starts at least this far above the floor breaks when it gets there.</summary>
    private const float BreakingFall = 0.5f;

    /// <summary>Brings a score of 64 points, at the scale that the rules give it, to about half a unit.</summary>
    private const float ScoreMagnification = 8;

    extension(SceneObject node)
    {
        /// <summary>Shows a prop, and gives it its hull.</summary>
        public SceneObject Solid(Prop prop) => node.Showing(prop).With(prop.Hull switch
        {
            Hull.Cylinder => new CylinderCollider(MathF.Min(prop.Size.X, prop.Size.Z) / 2, prop.Size.Y),
            Hull.Sphere => new SphereCollider(prop.Size.Y / 2),
            _ => new BoxCollider(prop.Size),
        });

        /// <summary>
        /// Makes it one of the level's targets. One that is worth nothing still breaks, and is still thrown about.
        /// </summary>
        public SceneObject AsTarget(ETargetType kind, int score, float mass, ZhalanItem obstacle, string tag = Tags.Target)
        {
            obstacle.isMaintTarget = score > 0;
            obstacle.isCanBeDestroyed = obstacle.zhalanTYPE != ZhalanItem.ZhalanTYPE.genji;
            return node.Tagged(tag).OnLayer(Layers.Target)
                .With(new Body { Mass = mass, AngularDrag = 0.8f })
                .With(new TargetInfo { targetType = kind, score = score })
                .With(obstacle);
        }

        public SceneObject BreakingIfItFalls()
        {
            if (node.Require<MeshRenderer>().Bounds.Min.Y >= BreakingFall)
                node.Add<DropDownBreak>();
            return node;
        }

        /// <summary>Gives it the "+N" that rises when it pays.</summary>
        public SceneObject WithFloatingScore(Sprite? icon = null)
        {
            var text = node.AddChild("ScoreHolder").AddChild("Score").SetActive(false).Sized(200, 90);
            text.Add(new Label { FontSize = 64, Outline = Theme.Navy });
            text.Add(new Billboard { Magnification = ScoreMagnification });
            text.Add(new FlyWords
            {
                bulletImage = icon is null
                    ? null
                    : text.AddChild("Icon").Sized(60).At(75, 0).With(new Image { Sprite = icon }).SetActive(false),
            });
            return node;
        }
    }
}
