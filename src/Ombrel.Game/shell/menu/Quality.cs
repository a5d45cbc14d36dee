namespace Ombrel.Game.Shell.Menu;

/// <summary>Resets the graphics quality, and sets it from buttons.</summary>
public sealed class Quality : Behaviour
{
    /// <summary>Stores any choice; 0 is the plain quality level, 1 and 2 the fine one.</summary>
    public static void Choose(int select)
    {
        Runtime.Current.Store.SetInt(ShellKeys.Settings, select);
        if (select is >= 0 and <= 2) Runtime.Current.Graphics.Quality = Math.Min(select, 1);
    }

    public void QualitySelect(int select) => Choose(select);

    protected override void OnCreate() => Choose(0);
}
