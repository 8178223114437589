namespace Engine;

/// <summary>Plain web requests.</summary>
public interface IWebClient
{
    /// <summary>The response's text, whatever its status. The task fails when no response comes.</summary>
    Task<string> Get(string address);
}
