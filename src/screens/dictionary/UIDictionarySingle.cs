namespace Glyphvale;

/// <summary>The dictionary screen for the two words through one cell. So far it is the same list.</summary>
public sealed class UIDictionarySingle : UIDictionary
{
    [Template(UIManager.TemplateFolder + UIModuleEnum.UIGAME_DICTIONARY_SINGLE)]
    private void LayOutSingle() => LayOut();
}
