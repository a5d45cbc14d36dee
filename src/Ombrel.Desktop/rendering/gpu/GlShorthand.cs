using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ombrel.Desktop.Rendering.Gpu;

/// <summary>Short forms of recurring OpenGL calls.</summary>
public static class GlShorthand
{
    extension(GL gl)
    {
        /// <summary>Points an attribute into a buffer of <typeparamref name="T"/>. Bytes are read as fractions.</summary>
        public unsafe void Attribute<T>(uint index, int size, VertexAttribPointerType type, int offset)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(index, size, type, type != VertexAttribPointerType.Float, (uint)Unsafe.SizeOf<T>(), (void*)offset);
        }

        /// <summary>Fills a buffer for one picture, and leaves it bound as the array buffer.</summary>
        public void Stream<T>(uint buffer, List<T> items)
            where T : unmanaged
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
            gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(items), BufferUsageARB.StreamDraw);
        }

        public void Switch(EnableCap feature, bool on)
        {
            if (on) gl.Enable(feature);
            else gl.Disable(feature);
        }

        /// <summary>Confines drawing and clearing to an area.</summary>
        public void Confine(PixelArea area)
        {
            gl.Viewport(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            gl.Scissor(area.X, area.Y, (uint)area.Width, (uint)area.Height);
            gl.Enable(EnableCap.ScissorTest);
        }

        /// <summary>Switches between solid drawing and blending of premultiplied colours, which leaves the depth alone.</summary>
        public void Blending(bool on)
        {
            gl.Switch(EnableCap.Blend, on);
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
            gl.DepthMask(!on);
        }

        /// <summary>Chooses which sides of triangles are drawn.</summary>
        public void Faces(bool both, bool mirrored = false)
        {
            gl.Switch(EnableCap.CullFace, !both);
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }

        /// <summary>Prepares for flat, blended drawing over an area.</summary>
        public void StartFlat(PixelArea area)
        {
            gl.Confine(area);
            gl.Disable(EnableCap.DepthTest);
            gl.Faces(both: true);
            gl.Blending(true);
        }

        /// <summary>Clears an area's depth, and its colours when one is given, and prepares for solid drawing there.</summary>
        public void StartSolid(PixelArea area, Vector4? background = null)
        {
            gl.Confine(area);
            gl.Enable(EnableCap.DepthTest);
            gl.Blending(false);
            if (background is { } color) gl.ClearColor(color.X, color.Y, color.Z, color.W);
            gl.Clear(ClearBufferMask.DepthBufferBit | (background == null ? 0 : ClearBufferMask.ColorBufferBit));
        }

        /// <summary>Sets an area's depth to the nearest, so that nothing solid is drawn there.</summary>
        public void Block(PixelArea area)
        {
            if (area == default) return;

            gl.Confine(area);
            gl.ClearDepth(0.0);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            gl.ClearDepth(1.0);
        }

        /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
        public uint NewTexture(GLEnum wrap)
        {
            var texture = gl.GenTexture();
            gl.BindTexture(TextureTarget.Texture2D, texture);
            gl.TextureOption(GLEnum.TextureMinFilter, GLEnum.Linear);
            gl.TextureOption(GLEnum.TextureMagFilter, GLEnum.Linear);
            gl.TextureOption(GLEnum.TextureWrapS, wrap);
            gl.TextureOption(GLEnum.TextureWrapT, wrap);
            return texture;
        }

        public void TextureOption(GLEnum name, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, name, (int)value);
    }

    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);

        /// <summary>The colour ready for blending: the more it glows, the less it hides of what is behind.</summary>
        public Color Premultiplied(float glow) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - glow));
    }
}

/// <summary>A rectangle of pixels, from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public Vector2 Size => new(Width, Height);

    /// <summary>Where another area lies in this one, whose places run from -1 to 1.</summary>
    public Area Locate(PixelArea other)
    {
        var corner = new Vector2(other.X - X, other.Y - Y);
        return new(corner / Size * 2 - Vector2.One, (corner + other.Size) / Size * 2 - Vector2.One);
    }
}
