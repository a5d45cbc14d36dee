/*
 * Draws a rotation, a scale and, if there is a list, a colour once, at the object's first frame.
 * Draw serves each axis separately, with a range whose X is the lower end and Y the upper.
 */
namespace Ombrel.Game.Sidemodes.Zigzag;

/// <summary>Gives its object a random turn, size and colour, so that copies differ.</summary>
public sealed class VaskRandomizeTransform : Behaviour
{
    public Vector2 rotationRangeX = new(0, 360), rotationRangeY = new(0, 360), rotationRangeZ = new(0, 360);
    public Vector2 scaleRangeX = new(1, 1.3f), scaleRangeY = new(1, 1.3f), scaleRangeZ = new(1, 1.3f);
    public bool uniformScale = true;
    public Color[] colorList = [];

    protected override void OnFirstFrame()
    {
        // The ranges set for Y and Z are replaced by that of X.
        if (uniformScale) scaleRangeY = scaleRangeZ = scaleRangeX;
        Owner.LocalAngles = new(Draw(rotationRangeX), Draw(rotationRangeY), Draw(rotationRangeZ));
        Owner.LocalScale = new(Draw(scaleRangeX), Draw(scaleRangeY), Draw(scaleRangeZ));
        if (colorList.Length == 0) return;

        // Picked before the loop, so that all meshes of one object share a colour.
        var color = Chance.Pick(colorList);
        foreach (var view in Owner.AllBelow<MeshView>()) view.Tint = color;
    }

    private float Draw(Vector2 range) => Chance.Between(range.X, range.Y);
}
