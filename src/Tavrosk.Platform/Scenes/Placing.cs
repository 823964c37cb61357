namespace Tavrosk.Platform;

/// <summary>The words with which a template places its objects, each relative to the parent.</summary>
public static class Placing
{
    extension(SceneObject node)
    {
        public SceneObject At(float x, float y, float z) => node.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            node.Transform.LocalPosition = position;
            return node;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            node.Transform.LocalAngles = new Vector3(x, y, z);
            return node;
        }

        public SceneObject Scaled(float factor) => node.Scaled(factor, factor, factor);

        public SceneObject Scaled(float x, float y, float z)
        {
            node.Transform.LocalScale = new Vector3(x, y, z);
            return node;
        }

        public SceneObject Tagged(string tag)
        {
            node.Tag = tag;
            return node;
        }

        /// <summary>Puts the object and all below it on a layer.</summary>
        public SceneObject OnLayer(Layer layer)
        {
            foreach (var member in node.Tree())
                member.Layer = layer;
            return node;
        }
    }
}
