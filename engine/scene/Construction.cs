/*
 * Runs a creation hook at once, or, while Run is laying out a node, queues it until that layout
 * succeeds.
 */
namespace Glyphvale.Engine;

/// <summary>Holds creation hooks back while a template is being built.</summary>
internal sealed class Construction
{
    private List<Component>? waiting;

    public void Create(Component component)
    {
        if (waiting is null)
        {
            component.Create();
        }
        else
        {
            waiting.Add(component);
        }
    }

    public void Run(Node node, Action<Node> layOut)
    {
        var outer = waiting;
        var made = waiting = [];
        try
        {
            layOut(node);
        }
        catch
        {
            node.DestroyNow();
            throw;
        }
        finally
        {
            waiting = outer;
        }

        // The outer list is back in place, so a nested build hands its components up to it.
        made.ForEach(Create);
    }
}
