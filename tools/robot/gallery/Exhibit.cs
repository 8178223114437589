namespace Pizza.Robot.Gallery;

/// <summary>Something to look at and try by hand. The gallery finds every subclass by itself.</summary>
public abstract class Exhibit
{
    /// <summary>Lower case with hyphens, starting with the exhibit's area.</summary>
    public abstract string Name { get; }

    /// <summary>Opens the exhibit's scene. The engine has just started, on an empty data folder.</summary>
    public abstract void Open();

    /// <summary>Shows the exhibit off: steps, taps and takes named photographs.</summary>
    public virtual void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(1);
        photograph("");
    }
}
