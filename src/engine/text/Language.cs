/*
 * Picks which text of a Translation is shown; a new world starts with English, the zero value.
 */
namespace Muster.Engine;

public enum Language
{
    English,
    ChineseTraditional,
}
