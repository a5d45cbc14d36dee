namespace Ombrel.Content.Art;

/// <summary>The game's eleven colours, and the shades derived from them. Gold means collect, red danger and green go.</summary>
public static class Palette
{
    public static readonly Color Teal = Color.Hex(0x1FB5A8);
    public static readonly Color Coral = Color.Hex(0xFF6B5A);
    public static readonly Color Sun = Color.Hex(0xFFC83D);
    public static readonly Color Leaf = Color.Hex(0x6CC551);
    public static readonly Color Sky = Color.Hex(0x4DA8FF);
    public static readonly Color Grape = Color.Hex(0x8E6CEF);
    public static readonly Color Candy = Color.Hex(0xFF8FC7);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Sand = Color.Hex(0xE8C98A);
    public static readonly Color Asphalt = Color.Hex(0x4A5068);
    public static readonly Color Ink = Color.Hex(0x1B2244);

    public static readonly Color Snow = Sky.Lighter(.93);
    public static readonly Color Red = Coral * new Color(.95f, .55f, .62f);
    public static readonly Color Orange = Coral.Toward(Sun, .45) * new Color(1, .95f, .6f);
    public static readonly Color Cobalt = Sky * new Color(.55f, .62f, .92f);
    public static readonly Color Aqua = Teal.Toward(Sky, .4).Lighter(.45);
    public static readonly Color Mint = Teal.Toward(Leaf, .3).Lighter(.5);
    public static readonly Color Pine = Leaf.Toward(Teal, .5).Darker(.28);
    public static readonly Color Lime = Leaf.Toward(Sun, .35);
    public static readonly Color Wood = Sand * new Color(.8f, .6f, .5f);
    public static readonly Color Bark = Sand * new Color(.56f, .41f, .38f);
    public static readonly Color Brick = Coral.Toward(Wood, .45);
    public static readonly Color Steel = Asphalt.Toward(Snow, .68);
    public static readonly Color Stone = Asphalt.Toward(Cream, .48);
    public static readonly Color Paving = Cream.Toward(Stone, .3);
    public static readonly Color Rubber = Ink.Toward(Asphalt, .35);
    public static readonly Color Glass = Sky.Darker(.5);

    /// <summary>The cheerful colours, for things that come in several.</summary>
    public static readonly IReadOnlyList<Color> Brights = [Coral, Sun, Teal, Sky, Grape, Candy, Leaf, Orange];

    // Shades keep the alpha of the colour that they start from, which in a mesh says whether it glows.
    extension(Color color)
    {
        public Color Toward(Color other, double amount) => Color.Mix(color, other, (float)amount) with { A = color.A };

        public Color Lighter(double amount) => color.Toward(Color.White, amount);

        /// <summary>Leans to ink, so that shade is blue-violet and never grey.</summary>
        public Color Darker(double amount) => color.Toward(Ink, amount);
    }
}
