using System.Reflection;

namespace Glyphvale.Engine;

public sealed class TemplateLibrary
{
    private const BindingFlags OwnMethods =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly Dictionary<string, Template> templates = [];
    private readonly HashSet<Assembly> registered = [];

    public IEnumerable<string> Paths => templates.Keys;

    public Template? Find(string path) => templates.GetValueOrDefault(path);

    /// <summary>The root of each instance is named after the last part of the path.</summary>
    public void Register(string path, Action<Node> layOut) => templates.Add(path, new Template(path.Split('/')[^1], layOut));

    /// <summary>
    /// Registers every method with a <see cref="TemplateAttribute"/> in the components and static classes of an assembly, once.
    /// </summary>
    public void RegisterAll(Assembly assembly)
    {
        if (!registered.Add(assembly))
        {
            return;
        }

        var owners =
            assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) || (type.IsAbstract && type.IsSealed));
        foreach (var method in owners.SelectMany(type => type.GetMethods(OwnMethods)))
        {
            foreach (var attribute in method.GetCustomAttributes<TemplateAttribute>(inherit: false))
            {
                Register(attribute.Path, root => LayOut(method, root));
            }
        }
    }

    private static void LayOut(MethodInfo method, Node root)
    {
        if (method.IsStatic)
        {
            method.CreateDelegate<Action<Node>>()(root);
        }
        else
        {
            method.CreateDelegate<Action>(root.Add((Component)Activator.CreateInstance(method.DeclaringType!)!))();
        }
    }
}
