namespace Pizza;

/// <summary>The tool with which the player puts one topping. Each pizza gets new tools.</summary>
public interface IToppinger
{
    void Prepare(ToppingGroup group, ToppingType type);

    void OnSelect();

    void OnRelease();

    /// <summary>The topping phase is over.</summary>
    void OnFinish();

    void Destroy();
}
