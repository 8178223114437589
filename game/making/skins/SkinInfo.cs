namespace Pizza;

/// <summary>A skin and the models of its colour variants. The game uses the first.</summary>
public sealed class SkinInfo
{
    public required int id;
    public required List<Template> skins;
}
