using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Glyphvale.Harness;

/// <summary>
/// A fresh copy of the game's code, and so of its static state. The engine is shared with the outside: nodes, widgets and
/// base-library values can cross the border, the game's own types cannot.
/// </summary>
public sealed class GameDomain() : AssemblyLoadContext(nameof(GameDomain), isCollectible: Unloads)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Whether copies are unloaded when their game ends, as suits a long run of many games in one process. Unloading while
    /// other copies run side by side has been seen to crash the runtime now and then (a few times in thousands of games), so
    /// a process that must not fail keeps every copy and plays few games instead.
    /// </summary>
    public static bool Unloads { get; set; } = true;

    /// <summary>The folder of this process's links to the game's files, removed as the process ends.</summary>
    private static readonly Lazy<string> LinkFolder = new(() =>
    {
        var folder = Path.Combine(Path.GetTempPath(), nameof(GameDomain), Environment.ProcessId.ToString(CultureInfo.InvariantCulture));

        // What a killed process of the same number left behind may lead to another build.
        Remove(folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
        return folder;
    });

    private static int made;

    private readonly Lazy<string> links = new(() =>
        Path.Combine(LinkFolder.Value, Interlocked.Increment(ref made).ToString(CultureInfo.InvariantCulture)));

    /// <summary>Frees the copy, where copies are unloaded.</summary>
    public void Release()
    {
        if (IsCollectible)
        {
            Unload();
        }
    }

    public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

    public MethodInfo Twin(MethodInfo method) =>
        (MethodInfo)Twin(method.DeclaringType!).Module.ResolveMethod(method.MetadataToken)!;

    /// <summary>Runs this domain's copy of a lambda, with copies of the captured variables that can cross the border.</summary>
    public object? Invoke(Delegate lambda) =>
        Twin(lambda.Method).Invoke(CopyClosure(lambda.Target), BindingFlags.DoNotWrapExceptions, null, null, null);

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name is { } name && name.StartsWith("Glyphvale", StringComparison.Ordinal)
            && name != typeof(Stage).Assembly.GetName().Name
            ? LoadFromAssemblyPath(FileOf(name))
            : null;

    /// <summary>
    /// Where this copy loads an assembly from. The runtime runs the code that a published build compiled ahead only in the
    /// first copy loaded from a file's path, and never in a copy that unloads; so a copy that is kept loads the game
    /// through links of its own, and runs the code as a player's one copy does.
    /// </summary>
    private string FileOf(string name)
    {
        var file = Path.Combine(AppContext.BaseDirectory, name + ".dll");
        if (IsCollectible)
        {
            return file;
        }

        Directory.CreateDirectory(links.Value);
        foreach (var extension in (string[])[".dll", ".pdb"])
        {
            var (target, link) = (Path.ChangeExtension(file, extension), Path.Combine(links.Value, name + extension));
            if (File.Exists(target) && !File.Exists(link))
            {
                try
                {
                    File.CreateSymbolicLink(link, target);
                }
                catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
                {
                    File.Copy(target, link);
                }
            }
        }

        return Path.Combine(links.Value, name + ".dll");
    }

    private object? CopyClosure(object? closure)
    {
        if (closure is null)
        {
            return null;
        }

        var copy = RuntimeHelpers.GetUninitializedObject(Twin(closure.GetType()));
        foreach (var field in copy.GetType().GetFields(InstanceFields))
        {
            var value = closure.GetType().GetField(field.Name, InstanceFields)!.GetValue(closure);
            field.SetValue(copy, value switch
            {
                _ when field.FieldType.IsInstanceOfType(value) => value,
                Enum => Enum.ToObject(field.FieldType, value),
                not null when value.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) => CopyClosure(value),
                _ => null,
            });
        }

        return copy;
    }

    private static void Remove(string folder)
    {
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A copied file that is still loaded stays behind where the system forbids deleting it.
        }
    }
}
