namespace Pizza;

/// <summary>The model of a box skin: its lid, how that turns about its z axis, and how a prize display turns the box.</summary>
public sealed class ReplicaPizzaBox : ReplicaSkin
{
    public required MapObject cover;
    public int openAngle = 300;
    public int closeAngle = 180;
    public Vector3 boxAngle;
}
