/*
 * Stores a set of layers as one bit per layer number.
 */
namespace Ombrel.Engine.Scenes;

/// <summary>A choice among the 32 layers.</summary>
public readonly record struct LayerSet(uint Bits)
{
    public static LayerSet All => new(uint.MaxValue);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        // Layers 0 and 3 give 1 | 8 = 9. Shift counts wrap at 32, so 32 would mean layer 0.
        foreach (var layer in layers) bits |= 1u << layer;
        return new(bits);
    }

    public bool Has(int layer) => (Bits & 1u << layer) != 0;
}
