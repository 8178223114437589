namespace Engine;

/// <summary>The id by which advertisers know the device.</summary>
public interface IAdvertisingIdentifier
{
    /// <param name="answered">Given the id, if there is one, and whether the player allows tracking.</param>
    void Request(Action<string?, bool> answered);
}
