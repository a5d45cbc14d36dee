namespace Ombrel.Engine.Scenes;

/// <summary>The one live instance of a component class in the running game.</summary>
/// <example><c>public static Shop? ins => Live.Of&lt;Shop&gt;();</c> with <c>Live.Publish(this)</c> in a callback.</example>
public static class Live
{
    /// <summary>The instance last published, or null if there is none or it was destroyed.</summary>
    public static T? Of<T>() where T : Component =>
        Runtime.Current.RunWideValues.GetValueOrDefault(typeof(T)) is T { IsDestroyed: false } instance ? instance : null;

    public static void Publish<T>(T instance) where T : Component => instance.Runtime.RunWideValues[typeof(T)] = instance;

    /// <summary>Publishes the first copy and keeps it across scene loads; a later copy destroys its object and gets false.</summary>
    public static bool KeepFirst<T>(T instance) where T : Component
    {
        if (Of<T>() is { } first && first != instance)
        {
            instance.Owner.Destroy();
            return false;
        }

        Publish(instance);
        instance.Runtime.Scenes.KeepAcrossLoads(instance.Owner);
        return true;
    }

    internal static void ForgetTheDestroyed(Runtime runtime)
    {
        foreach (var (key, value) in runtime.RunWideValues)
        {
            if (value is Component { IsDestroyed: true }) runtime.RunWideValues.Remove(key);
        }
    }
}
