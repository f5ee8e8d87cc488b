namespace Glyphvale.Engine;

/// <summary>
/// Registers a method as the template of a resource path. A component's parameterless method runs on a new instance of it on
/// the new root; a static method is given the new root.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
