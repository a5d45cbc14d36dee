namespace Ombrel.Engine.Scenes;

/// <summary>Calls into a component so that an exception is logged with its object's path and the frame goes on.</summary>
public static class GuardedCalls
{
    public static void Call<T>(this T component, Action<T> callback) where T : Component =>
        component.Call(static (target, inner) => inner(target), callback);

    public static void Call<T, TArgument>(this T component, Action<T, TArgument> callback, TArgument argument) where T : Component
    {
        try
        {
            callback(component, argument);
        }
        catch (Exception exception)
        {
            component.Report(exception);
        }
    }
}
