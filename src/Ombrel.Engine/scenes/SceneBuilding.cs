namespace Ombrel.Engine.Scenes;

/// <summary>Chainable setters for scene data. Poses are relative to the parent.</summary>
public static class SceneBuilding
{
    extension(SceneObject item)
    {
        public SceneObject At(float x, float y, float z) => item.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 position)
        {
            item.LocalPosition = position;
            return item;
        }

        public SceneObject Turned(float yaw) => item.Turned(0, yaw, 0);

        public SceneObject Turned(float x, float y, float z) => item.Turned(Quaternion.Euler(x, y, z));

        public SceneObject Turned(Quaternion rotation)
        {
            item.LocalRotation = rotation;
            return item;
        }

        public SceneObject Scaled(float scale) => item.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z)
        {
            item.LocalScale = new Vector3(x, y, z);
            return item;
        }

        public SceneObject Named(string name)
        {
            item.Name = name;
            return item;
        }

        public SceneObject Tagged(string tag)
        {
            item.Tag = tag;
            return item;
        }

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            item.Layer = layer;
            foreach (var child in item.Children) child.OnLayer(layer);
            return item;
        }

        public SceneObject Hidden()
        {
            item.Hide();
            return item;
        }

        /// <summary>Hands the object out of the expression that builds its tree.</summary>
        public SceneObject As(out SceneObject link) => link = item;
    }

    /// <summary>Hands a component out of the expression that builds its tree.</summary>
    public static T As<T>(this T component, out T link) where T : Component => link = component;
}
