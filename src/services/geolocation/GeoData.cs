/*
 * Maps four fields of the service's JSON answer to properties, each null when missing, and names
 * the Status that counts as good.
 */
using System.Text.Json.Serialization;

namespace Hollin.GeoLocation;

/// <summary>The geolocation service's answer.</summary>
public sealed record GeoData(
    [property: JsonPropertyName("status")] string? Status,
    [property: JsonPropertyName("country")] string? Country,
    [property: JsonPropertyName("countryCode")] string? CountryCode,
    [property: JsonPropertyName("query")] string? IpAddress)
{
    public const string SuccessResult = "success";
}
