using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tinsel.Engine;

/// <summary>How a ribbon looks at its first and its last point.</summary>
readonly record struct RibbonLook(
    float FirstWidth,
    float LastWidth,
    Color FirstColor,
    Color LastColor,
    Texture? Texture,
    LineTextureMode Mode
);

/// <summary>The triangles of a ribbon, made anew only when its course or its look has changed.</summary>
sealed class Ribbon : IDisposable
{
    /// <summary>Triangles have no smooth edges, so a plain ribbon wears a texture that fades out at its sides.</summary>
    static readonly Texture SoftEdges = MakeSoftEdges();

    readonly List<Vector2> builtCourse = [];
    RibbonLook builtLook;
    SKVertices? mesh;
    SKPaint? paint;
    SKImage? worn;

    public List<Vector2> Course { get; } = [];

    public void Draw(Painter painter, in RibbonLook look)
    {
        var texture = look.Texture ?? SoftEdges;
        if (
            look != builtLook
            || !CollectionsMarshal.AsSpan(Course).SequenceEqual(CollectionsMarshal.AsSpan(builtCourse))
        )
        {
            builtLook = look;
            builtCourse.Clear();
            builtCourse.AddRange(Course);
            mesh?.Dispose();
            mesh = RibbonMesh.Build(Course, look, new Vector2(texture.Width, texture.Height));
        }

        var scale = Math.Max(look.FirstWidth, look.LastWidth) * painter.View.M11 / texture.Height;
        if (mesh is null || texture.Images.For(look.Texture is null ? 1 : scale).Result is not { } image)
            return;
        paint ??= new SKPaint();
        if (image != worn)
        {
            worn = image;
            var toFullSize = SKMatrix.CreateScale(
                (float)texture.Width / image.Width,
                (float)texture.Height / image.Height
            );
            using var shader = image.ToShader(
                SKShaderTileMode.Repeat,
                SKShaderTileMode.Clamp,
                Painter.Smooth,
                toFullSize
            );
            paint.Shader = shader;
        }
        painter.Use(Matrix3x2.Identity).DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    public void Dispose()
    {
        mesh?.Dispose();
        paint?.Dispose();
    }

    static Texture MakeSoftEdges()
    {
        var texture = new Texture(1, 20);
        for (var y = 1; y < texture.Height - 1; y++)
            texture.SetPixel(0, y, Color.White);
        return texture;
    }
}
