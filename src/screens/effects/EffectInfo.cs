namespace Glyphvale;

/// <summary>One request to <see cref="PlayEffectManager"/>.</summary>
public sealed class EffectInfo(string path, Node? parent, Vector2 pos, Vector2 scale, bool isLocal = false)
{
    public string path { get; set; } = path;

    /// <summary>Null is the screens' canvas.</summary>
    public Node? parent { get; set; } = parent;

    public Vector2 pos { get; set; } = pos;

    /// <summary>Replaces the template's own scale.</summary>
    public Vector2 scale { get; set; } = scale;

    /// <summary><see cref="pos"/> is relative to the parent, not a world point.</summary>
    public bool isLocal { get; set; } = isLocal;

    /// <summary>The scale at the end of a flight; zero keeps the scale.</summary>
    public Vector2 destScale { get; private set; }

    /// <summary>The ease of a flight; null is the tweens' default.</summary>
    public Ease? easeCurve { get; private set; }

    /// <summary>What the service made.</summary>
    public Node? effectObj { get; set; }

    public void SetDestScale(Vector2 s) => destScale = s;

    public void SetEase(Ease ease) => easeCurve = ease;
}
