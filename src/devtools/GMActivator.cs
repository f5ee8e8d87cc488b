namespace Glyphvale;

/// <summary>The developers' way into their panel: an invisible corner of a dialog, opposite its close button.</summary>
public static class GMActivator
{
    private const float Size = 100;

    /// <summary>Add it after the dialog's title, so that it lies over the ribbon's end.</summary>
    public static Button AddTo(Dialog dialog)
    {
        var corner = dialog.Crest.AddChild("GmActivator").Sized(Size).At(-296, -Size / 2);
        return corner.Add(new Button { Image = corner.Add(new Image { Color = Color.Clear }) });
    }
}
