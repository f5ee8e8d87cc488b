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
                // Made on the first instance: a delegate made anew for each one costs more than the nodes of a small effect.
                Action<Node>? layOut = null;
                Register(attribute.Path, root => (layOut ??= LayOutOf(method))(root));
            }
        }
    }

    private static Action<Node> LayOutOf(MethodInfo method) =>
        method.IsStatic
            ? method.CreateDelegate<Action<Node>>()
            : (Action<Node>)typeof(TemplateLibrary).GetMethod(nameof(ComponentLayOut), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(method.DeclaringType!)
                .Invoke(null, [method])!;

    /// <summary>Lays out a new instance of the component that owns the method, on the root.</summary>
    private static Action<Node> ComponentLayOut<T>(MethodInfo method)
        where T : Component
    {
        var layOut = method.CreateDelegate<Action<T>>();
        return root => layOut(root.Add((T)Activator.CreateInstance(typeof(T))!));
    }
}
