using System.Diagnostics.CodeAnalysis;

namespace Ombrel.Engine.Scenes;

/// <summary>Looks up and down a tree of scene objects, hidden ones included.</summary>
public static class SceneSearch
{
    /// <summary>Whether a link is set and its object has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    extension(SceneObject item)
    {
        /// <summary>The object at a path of child names, such as "Base/Text".</summary>
        public SceneObject? FindChild(ReadOnlySpan<char> path)
        {
            var slash = path.IndexOf('/');
            foreach (var child in item.Children)
            {
                if (slash < 0 && path.SequenceEqual(child.Name)) return child;
                if (slash >= 0 && path[..slash].SequenceEqual(child.Name)) return child.FindChild(path[(slash + 1)..]);
            }

            return null;
        }

        /// <summary>The first component of a type on the object or below it.</summary>
        public T? FindBelow<T>() where T : class
        {
            var found = item.Find<T>();
            for (var i = 0; found is null && i < item.Children.Count; i++) found = item.Children[i].FindBelow<T>();
            return found;
        }

        /// <summary>The nearest component of a type on the object or above it.</summary>
        public T? FindAbove<T>() where T : class => item.Find<T>() ?? item.Parent?.FindAbove<T>();

        public IEnumerable<T> AllBelow<T>() => item.Tree().SelectMany(node => node.Components.OfType<T>());

        /// <summary>The object and everything below it, parents first.</summary>
        public IEnumerable<SceneObject> Tree() => item.Children.SelectMany(child => child.Tree()).Prepend(item);
    }
}
