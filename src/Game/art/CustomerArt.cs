using System.Numerics;

namespace Foldway.Art;

/// <summary>
/// The customers: three looks drawn as cut-out figures without a face ("customer/look0" a boy in a blue shirt,
/// "customer/look1" a girl with an orange bun, "customer/look2" a teen in a green hoodie and a yellow beanie), a
/// leg ("customer/leg"), the calm and the angry face laid over any head ("customer/face", "customer/face-angry"), a
/// puff of steam with an anger mark ("customer/steam"), the shadow under the feet ("customer/shadow") and the speech
/// bubble that holds the wanted card ("customer/bubble").
/// </summary>
public static class CustomerArt
{
    /// <summary>Number of looks.</summary>
    public const int LookCount = 3;

    /// <summary>The leg.</summary>
    public const string Leg = "customer/leg";

    /// <summary>The calm face.</summary>
    public const string Calm = "customer/face";

    /// <summary>The angry face.</summary>
    public const string Angry = "customer/face-angry";

    /// <summary>The steam of an outburst.</summary>
    public const string Steam = "customer/steam";

    /// <summary>The shadow.</summary>
    public const string Shadow = "customer/shadow";

    /// <summary>The speech bubble.</summary>
    public const string Bubble = "customer/bubble";

    private static readonly ArtColor Ink = ArtColor.Hex(0x2A205E);

    private static readonly (ArtColor Skin, ArtColor Shirt, ArtColor Hair)[] Looks =
    [
        (ArtColor.Hex(0xFFD2B0), ArtColor.Hex(0x3FA4FF), ArtColor.Hex(0x6B3F22)),
        (ArtColor.Hex(0xF6C49A), ArtColor.Hex(0xFF5E8A), ArtColor.Hex(0xFF8A2A)),
        (ArtColor.Hex(0xA86E48), ArtColor.Hex(0x3CC46E), ArtColor.Hex(0xFFD23F)),
    ];

    /// <summary>The id of look <paramref name="index"/>.</summary>
    public static string Look(int index) => "customer/look" + index;

    /// <summary>Every customer recipe.</summary>
    public static IEnumerable<SpriteRecipe> All()
    {
        for (int i = 0; i < LookCount; i++) yield return new SpriteRecipe(Look(i), 120, 150, Figure(i));
        yield return new SpriteRecipe(Leg, 26, 48,
        [
            SpriteShape.Rect(5, 0, 16, 38, 6, ArtColor.Hex(0x2C3A6E)).Fill(ArtColor.Hex(0x34457E), ArtColor.Hex(0x222C58)),
            SpriteShape.Rect(1, 34, 24, 13, 6, ArtColor.Hex(0x3A2A2A)),
            SpriteShape.Rect(5, 0, 16, 38, 6, Ink).Grow(2).Behind(),
            SpriteShape.Rect(1, 34, 24, 13, 6, Ink).Grow(2).Behind(),
        ]);
        yield return new SpriteRecipe(Calm, 116, 72,
        [
            SpriteShape.Circle(18, 44, 9, ArtColor.Hex(0xFF7A8A).WithAlpha(0.45f)).Soft(4),
            SpriteShape.Circle(98, 44, 9, ArtColor.Hex(0xFF7A8A).WithAlpha(0.45f)).Soft(4),
            SpriteShape.Ellipse(30, 18, 14, 18, Ink),
            SpriteShape.Ellipse(72, 18, 14, 18, Ink),
            SpriteShape.Circle(35, 23, 3, ArtColor.White),
            SpriteShape.Circle(77, 23, 3, ArtColor.White),
            SpriteShape.Ellipse(42, 36, 32, 24, Ink).Arc(20, 140).Stroke(4),
        ]);
        yield return new SpriteRecipe(Angry, 116, 72,
        [
            SpriteShape.Ellipse(4, 20, 108, 48, ArtColor.Hex(0xFF3A3A).WithAlpha(0.28f)).Soft(6),
            SpriteShape.Rect(24, 10, 28, 6, 3, Ink).Rotate(18),
            SpriteShape.Rect(64, 10, 28, 6, 3, Ink).Rotate(-18),
            SpriteShape.Ellipse(32, 22, 12, 12, Ink),
            SpriteShape.Ellipse(72, 22, 12, 12, Ink),
            SpriteShape.Ellipse(40, 50, 36, 24, Ink).Arc(200, 140).Stroke(4),
        ]);
        yield return new SpriteRecipe(Steam, 96, 96,
        [
            SpriteShape.Circle(40, 56, 26, ArtColor.White.WithAlpha(0.9f)),
            SpriteShape.Circle(62, 46, 22, ArtColor.White.WithAlpha(0.9f)),
            SpriteShape.Circle(30, 40, 16, ArtColor.White.WithAlpha(0.9f)),
            SpriteShape.Circle(48, 50, 30, Ink.WithAlpha(0.25f)).Soft(6).Behind(),
            .. Mark(70, 24, ArtColor.Hex(0xFF3B3B)),
        ]);
        yield return new SpriteRecipe(Shadow, 96, 32,
        [
            SpriteShape.Ellipse(8, 6, 80, 20, ArtColor.Black.WithAlpha(0.32f)).Soft(6),
        ]);
        yield return new SpriteRecipe(Bubble, 120, 160,
        [
            SpriteShape.Rect(4, 4, 112, 136, 26, ArtColor.White).Fill(ArtColor.White, ArtColor.Hex(0xEDE8FF)),
            SpriteShape.Path(58, 132, 34, 26, [new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.75f, 1f)], ArtColor.Hex(0xEDE8FF)),
            SpriteShape.Rect(4, 4, 112, 136, 26, Ink).Grow(3).Behind(),
            SpriteShape.Path(54, 132, 42, 28, [new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.75f, 1f)], Ink).Behind(),
        ]);
    }

    // Four short bars round a centre, the sign of a temper.
    private static IEnumerable<SpriteShape> Mark(float cx, float cy, ArtColor color) =>
    [
        SpriteShape.Rect(cx - 14, cy - 11, 10, 5, 2.5f, color).Rotate(45),
        SpriteShape.Rect(cx + 4, cy - 11, 10, 5, 2.5f, color).Rotate(-45),
        SpriteShape.Rect(cx - 14, cy + 6, 10, 5, 2.5f, color).Rotate(-45),
        SpriteShape.Rect(cx + 4, cy + 6, 10, 5, 2.5f, color).Rotate(45),
    ];

    private static List<SpriteShape> Figure(int look)
    {
        var (skin, shirt, hair) = Looks[look];
        var shade = shirt.Darken(0.2f);
        var parts = new List<SpriteShape>
        {
            SpriteShape.Rect(6, 86, 22, 52, 11, shade),
            SpriteShape.Rect(92, 86, 22, 52, 11, shade),
            SpriteShape.Circle(17, 138, 9, skin),
            SpriteShape.Circle(103, 138, 9, skin),
            SpriteShape.Rect(22, 80, 76, 68, 26, shirt).Fill(shirt.Lighten(0.15f), shade),
            SpriteShape.Rect(52, 70, 16, 16, 6, skin.Darken(0.1f)),
            SpriteShape.Circle(60, 48, 30, skin),
        };
        parts.AddRange(look switch
        {
            0 =>
            [
                SpriteShape.Ellipse(28, 14, 64, 34, hair).Arc(180, 180),
                SpriteShape.Ellipse(28, 16, 64, 26, hair),
                SpriteShape.Rect(50, 80, 20, 40, 4, ArtColor.White.WithAlpha(0.35f)),
            ],
            1 =>
            [
                SpriteShape.Circle(60, 14, 14, hair),
                SpriteShape.Rect(26, 22, 14, 56, 7, hair),
                SpriteShape.Rect(80, 22, 14, 56, 7, hair),
                SpriteShape.Ellipse(28, 18, 64, 26, hair),
                SpriteShape.Circle(60, 120, 6, ArtColor.White.WithAlpha(0.6f)),
            ],
            _ =>
            [
                SpriteShape.Rect(30, 14, 60, 26, 13, hair),
                SpriteShape.Rect(27, 32, 66, 10, 5, hair.Darken(0.2f)),
                SpriteShape.Circle(60, 12, 8, ArtColor.White),
                SpriteShape.Rect(40, 120, 40, 16, 6, shade),
            ],
        });
        // An ink outline round the whole cut-out: every part grown and painted behind.
        var outline = parts.Select(p => p.Fill(Ink).Grow(3.5f).Behind()).ToList();
        parts.AddRange(outline);
        return parts;
    }
}
