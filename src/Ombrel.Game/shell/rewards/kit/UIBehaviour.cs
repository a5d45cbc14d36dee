/*
 * Gives lists and rows a common SetData and Refresh, so DataList can handle rows of different
 * kinds.
 */
namespace Larkmoor;

/// <summary>The base of lists and their rows.</summary>
public class UIBehaviour : Behaviour
{
    private UIBehaviourOptions? _options;

    public Widget rectTransform => Owner.Get<Widget>();

    /// <summary>
    /// GetItemId stays null in a class that overrides this without calling it, as QuestItem does.
    /// </summary>
    public virtual void SetData(UIBehaviourOptions options) => _options = options;

    public virtual void Refresh()
    {
    }

    public string? GetItemId() => _options?.itemId;
}

/// <param name="index">The row's key.</param>
public record UIBehaviourOptions(int index, string itemId = "");

public sealed record DataListOptions(Template RowTemplate, UIBehaviourOptions[] list) : UIBehaviourOptions(0);
