namespace Glyphvale;

public static class FormatUtil
{
    /// <summary>A product's price, in the currency of the game's language.</summary>
    public static string FormatSku(ProductInfo product) => LanguageManager.languageType == LANGUAGETYPE.CHINESE
        ? FormattableString.Invariant($"￥{product.Price1}")
        : FormattableString.Invariant($"${product.Price2:#.##}");
}
