namespace Glyphvale.Engine;

/// <summary>A recipe for a subtree of nodes.</summary>
public sealed class Template(string name, Action<Node> layOut)
{
    public string Name => name;

    /// <summary>The template that is registered under a resource path.</summary>
    public static Template Load(string path) =>
        Stage.Current.Templates.Find(path) ?? throw new KeyNotFoundException($"There is no template \"{path}\".");

    /// <param name="place">Runs on the finished nodes before any creation hook does.</param>
    public Node Instantiate(Node? parent = null, Action<Node>? place = null) => Node.Build(name, parent, layOut + place);

    /// <summary>Instantiates, and returns a component of the new root.</summary>
    public T Instantiate<T>(Node? parent = null)
        where T : class => Instantiate(parent).Require<T>();
}
