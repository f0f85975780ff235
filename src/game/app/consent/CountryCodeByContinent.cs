/*
 * Groups country pairs by region, with europe alone keyed by a string for direct lookup while the
 * lists must be searched; all start empty, so an unfilled region is never null.
 */
using Country = System.Collections.Generic.KeyValuePair<string, string>;

namespace Muster.App;

/// <summary>Countries as pairs of code and name, continent by continent.</summary>
public sealed class CountryCodeByContinent
{
    public Dictionary<string, Country> europe { get; init; } = [];
    public List<Country> oceania { get; init; } = [];
    public List<Country> africa { get; init; } = [];
    public List<Country> asia { get; init; } = [];
    public List<Country> northAmerica { get; init; } = [];
    public List<Country> southAmerica { get; init; } = [];
    public List<Country> middleEast { get; init; } = [];
}
