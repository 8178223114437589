namespace Pendrel;

/// <summary>
/// The things that <see cref="ObjectPutter"/> can put. The choice of sub-scene is saved as one of these numbers.
/// </summary>
public enum ObjectType { Null, ConfettiEffect, MakingScene, DeliveryScene, JudgePoint, SauceSarface, TapJudgePoint, Dough }

/// <summary>The spawner tables, whose resource paths are made from these names.</summary>
public enum SpawnerType { MapObject, Effect, Scene }

public enum MapObjType { ThreeD, TwoD }
