using System.Runtime.CompilerServices;

namespace Ombrel.Engine.Scenes;

/// <summary>A static value that belongs to the running game: it outlives scenes, and a second game starts clean.</summary>
/// <example><c>static readonly RunWide&lt;int&gt; Count = new(); public static ref int count => ref Count.Value;</c></example>
public sealed class RunWide<T>(Func<T>? initial = null)
{
    public ref T Value
    {
        get
        {
            var values = Runtime.Current.RunWideValues;
            if (!values.TryGetValue(this, out var box)) values[this] = box = new StrongBox<T>(initial is null ? default! : initial());
            return ref ((StrongBox<T>)box).Value!;
        }
    }
}
