namespace Pizza;

/// <summary>The special customer of a day.</summary>
public enum HappeningEvent { None, Chest, Vip, Skin }
