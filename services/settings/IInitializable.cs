namespace Nimbra;

/// <summary>Something that is set up once; further calls of <see cref="Init"/> do nothing.</summary>
public interface IInitializable
{
    bool IsInitialized { get; }

    void Init();
}
