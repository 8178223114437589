using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>What nodes and components share: a life that ends at the close of a frame.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }

    /// <summary>Takes the object out of the game at the end of this frame. On a component, its node stays.</summary>
    public void DestroyLater() => Scene.Doom(this);

    internal abstract void DestroyNow();
}

/// <summary>The one test for "is it still there": a destroyed object counts as none.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };
}
