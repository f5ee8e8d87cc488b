namespace Glyphvale.Engine;

/// <summary>An upright rectangle from its lower-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + (Size / 2);

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Expanded(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The largest rectangle of the given proportions that fits centred inside this one.</summary>
    public Rect Fit(Vector2 proportions)
    {
        var size = proportions * MathF.Min(Width / proportions.X, Height / proportions.Y);
        return new Rect(Center - (size / 2), size);
    }

    /// <summary>The upright rectangle around this one after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var reach = (Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height)) / 2;
        return new Rect(Vector2.Transform(Center, matrix) - reach, reach * 2);
    }
}
