using System.Numerics;
using Foldway.Desktop.Fonts;
using Raylib_cs;

namespace Foldway.Desktop.Rendering;

/// <summary>Draws one world renderer of each kind through a camera's projection.</summary>
internal sealed class WorldDrawers(SpriteSource sprites, TextPainter text, Texture2D dot)
{
    private const float SideShade = 0.62f;

    /// <summary>
    /// Draws the renderer as its kind asks, with its flat picture <paramref name="face"/> as <see cref="TryDescribe"/>
    /// gave it this frame (and maybe cut since); kinds the host does not know are skipped.
    /// </summary>
    public void Draw(Renderer renderer, in ViewProjection view, in FaceQuad face, bool hasFace)
    {
        switch (renderer)
        {
            case SpriteRenderer: if (hasFace) face.Draw(); break;
            case MeshRenderer m: DrawMesh(m, view, face, hasFace); break;
            case TextLabel l: DrawLabel(l, view); break;
            case ParticleSystem p: DrawParticles(p, view); break;
        }
    }

    /// <summary>
    /// The textured flat picture the renderer draws this frame (a sprite, or the face of a box turned to the camera);
    /// false when it draws none, or only plain colour, text or particles.
    /// </summary>
    public bool TryDescribe(Renderer renderer, in ViewProjection view, out FaceQuad face)
    {
        face = default;
        return renderer switch
        {
            SpriteRenderer s => TryDescribeSprite(s, view, ref face),
            MeshRenderer m => TryDescribeMesh(m, view, ref face),
            _ => false,
        };
    }

    private bool TryDescribeSprite(SpriteRenderer renderer, in ViewProjection view, ref FaceQuad face)
    {
        var sprite = renderer.Sprite;
        if (renderer.Color.A <= 0f || !sprites.TryGet(sprite, out var pixels)) return false;
        var map = view.LocalPlane(renderer.Transform.WorldMatrix);
        if (map.IsDegenerate) return false;
        float w = sprite!.Size.X, h = sprite.Size.Y, x0 = -sprite.Pivot.X * w, y0 = -sprite.Pivot.Y * h;
        face = new FaceQuad
        {
            Texture = pixels.Texture, Source = pixels.Source, Map = map, X0 = x0, Y0 = y0, X1 = x0 + w, Y1 = y0 + h,
            Tint = QuadBatch.ToBytes(renderer.Color), FlipX = renderer.FlipX, FlipY = renderer.FlipY, Art = sprite.IsProcedural ? sprite.Name : null,
        };
        face.Reset();
        return true;
    }

    // The top shows the mesh's sprite; the back, once turned over, the back sprite with its depth axis reversed so it
    // reads the right way round when the turn ends.
    private bool TryDescribeMesh(MeshRenderer renderer, in ViewProjection view, ref FaceQuad face)
    {
        var box = MeshBox.Of(renderer);
        var (tint, half, centre, ax, ay, az) = (box.Tint, box.Half, box.Centre, box.Ax, box.Ay, box.Az);
        if (tint.A <= 0f) return false;
        bool topVisible = box.TopVisible(view);
        string? art = topVisible ? (renderer.MeshId.Length > 0 ? renderer.MeshId : renderer.SharedMaterial?.GetTexture("_BaseMap"))
            : renderer.BackMeshId.Length > 0 ? renderer.BackMeshId : null;
        if (art is null || !sprites.TryGet(art, out var pixels)) return false;
        var map = topVisible ? view.Plane(centre + ay * half.Y, ax, az) : view.Plane(centre - ay * half.Y, ax, -az);
        face = new FaceQuad
        {
            Texture = pixels.Texture, Source = pixels.Source, Map = map, X0 = -half.X, Y0 = -half.Z, X1 = half.X, Y1 = half.Z,
            Tint = QuadBatch.ToBytes(tint), Art = art,
        };
        face.Reset();
        return true;
    }

    // A box centred on the origin: the faces turned towards the camera, the top one showing the mesh's sprite.
    private static void DrawMesh(MeshRenderer renderer, in ViewProjection view, in FaceQuad face, bool hasFace)
    {
        var box = MeshBox.Of(renderer);
        var (tint, half, centre, ax, ay, az) = (box.Tint, box.Half, box.Centre, box.Ax, box.Ay, box.Az);
        if (tint.A <= 0f) return;
        var side = QuadBatch.ToBytes(new Foldway.Engine.Rendering.Color(tint.R * SideShade, tint.G * SideShade, tint.B * SideShade, tint.A));
        // Opposite faces of a convex box never both face the camera, and faces that do never overlap on screen.
        SideFace(view, centre, ax, half.X, ay * half.Y, az * half.Z, side);
        SideFace(view, centre, az, half.Z, ay * half.Y, ax * half.X, side);
        if (hasFace)
        {
            face.Draw();
            return;
        }
        if (!box.TopVisible(view)) Face(view, centre - ay * half.Y, ax * half.X, az * half.Z, side);
        else QuadBatch.Solid(view.Plane(centre + ay * half.Y, ax, az), -half.X, -half.Z, half.X, half.Z, QuadBatch.ToBytes(tint));
    }

    private static void SideFace(in ViewProjection view, Vector3 centre, Vector3 axis, float half, Vector3 spanA, Vector3 spanB, Raylib_cs.Color color)
    {
        var normal = Vector3.Dot(axis, view.Forward) < 0f ? axis : -axis;
        Face(view, centre + normal * half, spanA, spanB, color);
    }

    private static void Face(in ViewProjection view, Vector3 centre, Vector3 spanA, Vector3 spanB, Raylib_cs.Color color)
    {
        var a = view.Project(centre - spanA - spanB);
        var b = view.Project(centre + spanA - spanB);
        var c = view.Project(centre + spanA + spanB);
        var d = view.Project(centre - spanA + spanB);
        float area = MathF.Abs((b.X - a.X) * (d.Y - a.Y) - (b.Y - a.Y) * (d.X - a.X));
        if (area < 0.5f) return;
        QuadBatch.Solid(a, b, c, d, color);
    }

    private void DrawLabel(TextLabel label, in ViewProjection view)
    {
        var value = label.Text;
        if (value.Length == 0 || label.Color.A <= 0f || label.FontSize <= 0f) return;
        var map = view.LocalPlane(label.Transform.WorldMatrix);
        if (map.IsDegenerate) return;
        float size = label.FontSize, lineHeight = text.LineHeight(size);
        int lines = 1;
        foreach (var c in value) if (c == '\n') lines++;
        float top = lines * lineHeight * 0.5f;
        var color = QuadBatch.ToBytes(label.Color);
        var rest = value.AsSpan();
        while (true)
        {
            int br = rest.IndexOf('\n');
            var line = br < 0 ? rest : rest[..br];
            float width = text.Measure(line, size, true);
            float x = label.Alignment switch { TextLabelAlignment.Left => 0f, TextLabelAlignment.Right => -width, _ => -width * 0.5f };
            text.DrawLine(line, map, x, top - (lineHeight - size) * 0.5f, size, true, color);
            if (br < 0) break;
            rest = rest[(br + 1)..];
            top -= lineHeight;
        }
    }

    private void DrawParticles(ParticleSystem system, in ViewProjection view)
    {
        var live = system.Particles;
        if (live.IsEmpty) return;
        Texture2D texture = dot;
        var source = new Rectangle(0, 0, dot.Width, dot.Height);
        if (system.Sprite is not null && sprites.TryGet(system.Sprite, out var pixels)) (texture, source) = (pixels.Texture, pixels.Source);
        var screen = new Affine2(Vector2.Zero, Vector2.UnitX, Vector2.UnitY);
        foreach (ref readonly var p in live)
        {
            var at = view.Project(p.Position);
            float half = p.Size * view.PixelsPerUnit * 0.5f;
            var c = p.Color;
            var tint = QuadBatch.ToBytes(c with { A = c.A * p.Remaining });
            QuadBatch.Textured(texture, source, screen, at.X - half, at.Y - half, at.X + half, at.Y + half, tint);
        }
    }
}
