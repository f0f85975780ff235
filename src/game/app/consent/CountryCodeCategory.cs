namespace Muster.App;

/// <summary>Which continent each country lies on.</summary>
/// <param name="countryCodeJson">The asset that maps continent to lower-case country code to country name.</param>
public sealed class CountryCodeCategory(string? countryCodeJson = "data/countries.json")
{
    public const string DefaultContinentName = "northAmerica";

    OrderedDictionary<string, Dictionary<string, string>> countryCodeCategory = [];

    public void GenerateFromJson()
    {
        if (countryCodeJson is null)
            Log.Error("Json file null");
        else
            countryCodeCategory = Assets.Json<OrderedDictionary<string, Dictionary<string, string>>>(countryCodeJson);
    }

    /// <summary>The continent's name, or empty text for a code that none holds.</summary>
    public string GetContinentOfCountryCode(string? code) =>
        string.IsNullOrEmpty(code)
            ? ""
            : countryCodeCategory.FirstOrDefault(continent => continent.Value.ContainsKey(code.ToLowerInvariant())).Key ?? "";
}
