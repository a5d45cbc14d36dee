namespace Ombrel.Engine.Scenes;

/// <summary>Shows and hides notices, and whole lists of objects.</summary>
public static class Switching
{
    /// <summary>Takes a notice down if it is up and shows it again, so that its entrance and its sound are repeated.</summary>
    public static void ShowAfresh(this SceneObject notice)
    {
        notice.Hide();
        notice.Show();
    }

    extension(IReadOnlyList<SceneObject?> items)
    {
        public void ShowAll()
        {
            for (var i = 0; i < items.Count; i++) items[i]?.Show();
        }

        public void HideAll() => items.ShowOnly(-1);

        /// <summary>Hides every other entry, then shows the chosen one if the list has it.</summary>
        public void ShowOnly(int chosen)
        {
            for (var i = 0; i < items.Count; i++)
            {
                if (i != chosen) items[i]?.Hide();
            }

            if (chosen >= 0 && chosen < items.Count) items[chosen]?.Show();
        }
    }
}
