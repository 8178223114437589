namespace Pizza.Desktop;

/// <summary>Makes web requests on a worker, and gives up on a silent server.</summary>
sealed class HttpWebClient : IWebClient
{
    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    public Task<string> Get(string address) => Worker.Run(() =>
    {
        using var client = new HttpClient { Timeout = Timeout };
        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        using var response = client.Send(request, Worker.Stopping);
        using var text = new StreamReader(response.Content.ReadAsStream());
        return text.ReadToEnd();
    });
}
