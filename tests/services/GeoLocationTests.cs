/*
 * Runs the geo lookup against a one-request HTTP server on the loopback address. LookUp points the
 * settings at that server, starts the request, answers it by hand and then steps the world until
 * the callback has run. The theory calls it twice, first with a good answer and then with a bad
 * one, while error lines from the world's log gather in a list.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hollin.GeoLocation;

namespace Muster.Tests;

public sealed class GeoLocationTests : WorldTest
{
    const string Germany =
        """{ "status": "success", "country": "Germany", "countryCode": "DE", "query": "192.0.2.7", "lat": 51 }""";

    readonly List<string> errors = [];

    public GeoLocationTests() => World.Log.Written += (level, line) => errors.AddRange(level == LogLevel.Error ? [line] : []);

    /// <summary>
    /// The first row pairs a good body with status 500, so only the status can make it fail.
    /// </summary>
    [Theory]
    [InlineData("500 Broken", Germany)]
    [InlineData("200 OK", """{ "status": "fail", "country": "Nowhere" }""")]
    [InlineData("200 OK", "<html>")]
    [InlineData("200 OK", "null")]
    [InlineData("not HTTP at all", "")]
    public void A_good_answer_is_kept_and_a_later_bad_one_is_a_logged_failure(string status, string body)
    {
        LookUp("200 OK", Germany);
        Assert.True(GeoLocationService.IsSuccess);
        Assert.Empty(errors);

        LookUp(status, body);
        Assert.False(GeoLocationService.IsSuccess);
        Assert.Equal(new GeoData("success", "Germany", "DE", "192.0.2.7"), GeoLocationService.GeoData);
        Assert.StartsWith("Could not get geo data: ", Assert.Single(errors));
    }

    void LookUp(string status, string body)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then reports.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        World.Services.Provide(new ServiceSettings { GeoLocationUrl = $"http://{server.LocalEndpoint}/json" });
        bool done = false;
        Root.After(Wait.For(GeoLocationService.GetGeoLocation()), () => done = true);

        using (var client = server.AcceptTcpClient())
        {
            var request = new StreamReader(client.GetStream());
            Assert.Equal("GET /json HTTP/1.1", request.ReadLine());
            // Reads up to the blank line that ends the headers, because closing a socket with
            // unread input can reset the connection.
            while (request.ReadLine() is { Length: > 0 }) { }
            // The length counts characters, so bodies must stay ASCII to match the bytes sent.
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }

        // A fault also ends the wait, as the callback might then never come.
        SpinWait.SpinUntil(() =>
        {
            World.Step(Frame);
            return done || Faults.Count > 0;
        });
    }
}
