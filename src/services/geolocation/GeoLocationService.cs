/*
 * Looks up the player's country over HTTP in a coroutine, so that the game keeps running during
 * the request. GetGeoLocation starts Fetch, waits for its task and hands a good body to Accept. An
 * error text travels through these steps, and null at the end means success. The outcome is kept
 * in the current World's Lookup, from which GeoData and IsSuccess read.
 */
using System.Net.NetworkInformation;
using System.Text.Json;
using Muster.Services;

namespace Hollin.GeoLocation;

/// <summary>Asks the service named in the settings which country the player is in.</summary>
public static class GeoLocationService
{
    /// <summary>The last good answer.</summary>
    public static GeoData? GeoData => Last.Data;

    /// <summary>
    /// A failed lookup sets this to false but leaves GeoData as it was, so data from an earlier
    /// success may still be there.
    /// </summary>
    public static bool IsSuccess => Last.IsSuccess;

    /// <summary>
    /// Tells only that some network interface is up, not that the service can be reached.
    /// </summary>
    public static bool IsNetworkReachable => NetworkInterface.GetIsNetworkAvailable();

    static Lookup Last => World.Current.State<Lookup>();

    public static IEnumerator<Wait> GetGeoLocation()
    {
        string? error = "no address is set";
        if (World.Current.Services.Get<ServiceSettings>().GeoLocation is { } address)
        {
            using var client = new HttpClient();
            var request = Fetch(client, address);
            yield return Wait.Until(() => request.IsCompleted);

            (string body, error) = request.Result;
            Log.Info(body);
            // The body is parsed only if the request itself went well; after an HTTP 404 the
            // status text stays as the error.
            error ??= Accept(body);
        }

        Last.IsSuccess = error is null;
        if (error is null)
            yield break;

        Log.Error($"Could not get geo data: {error}");
        yield return Wait.Frame;
    }

    static async Task<(string Body, string? Error)> Fetch(HttpClient client, Uri address)
    {
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            string body = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            return (body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception)
            when (exception is HttpRequestException or OperationCanceledException or InvalidOperationException)
        {
            // Failures, a timeout among them, become text here, so that reading request.Result in
            // the coroutine does not throw for them.
            return ("", exception.Message);
        }
    }

    /// <summary>Keeps a good answer; of any other, says what is wrong with it.</summary>
    static string? Accept(string body)
    {
        try
        {
            if (JsonSerializer.Deserialize<GeoData>(body) is not { Status: GeoData.SuccessResult } data)
                return "the lookup did not succeed";

            Last.Data = data;
            Log.Info($"User's Country: \"{data.Country}\"; Query: \"{data.IpAddress}\"");
            return null;
        }
        catch (JsonException exception)
        {
            return exception.Message;
        }
    }

    sealed class Lookup
    {
        public GeoData? Data { get; set; }
        public bool IsSuccess { get; set; }
    }
}
