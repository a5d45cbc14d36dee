/*
 * Holds a colour as four floats to be tinted and blended, and packs it into 32 bits. Neither the
 * constructor nor the product clamps, so a channel can leave 0 to 1 until Packed cuts it back.
 */
using System.Runtime.Intrinsics;

namespace Ombrel.Engine.Graphics;

/// <summary>An sRGB colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Four bytes, red in the lowest.</summary>
    public uint Packed
    {
        get
        {
            // The added half makes the truncating conversion below round to nearest: 0.5 gives
            // 127.5 + 0.5 = 128.
            var scaled = Vector4.ClampNative(new(R, G, B, A), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            var bytes = Vector128.ConvertToInt32Native(scaled.AsVector128());
            // The bytes share no bits, so the sum joins them; an alpha from 128 up wraps to a
            // negative int, whose bits the cast keeps.
            return (uint)Vector128.Sum(bytes * Vector128.Create(1, 1 << 8, 1 << 16, 1 << 24));
        }
    }

    /// <summary>
    /// Alpha multiplies too, so White changes nothing.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Mix(Color from, Color to, float amount) => new(
        Scalar.Mix(from.R, to.R, amount), Scalar.Mix(from.G, to.G, amount),
        Scalar.Mix(from.B, to.B, amount), Scalar.Mix(from.A, to.A, amount));

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
