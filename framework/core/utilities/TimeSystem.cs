namespace Pendrel;

/// <summary>A node that is always there, for routines that belong to no other.</summary>
public sealed class TimeSystem : Nimbra.SingletonMonoBehaviour<TimeSystem>;
