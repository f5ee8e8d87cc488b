/*
 * Selects the table column, chinese or English, that LanguageManager.GetValue reads.
 */
namespace Glyphvale;

public enum LANGUAGETYPE
{
    CHINESE = 0,
    ENGLISH = 1,
}
