/*
 * Lays out twenty balls in a grid of four columns and five rows. Open fills sixteen slots by a
 * loop over colour and gloss and the last four by hand; the local Place turns a slot number into a
 * position.
 */
namespace Pizza.Robot.Gallery;

/// <summary>Rows of balls from matt to wet; then glass, glow, a mirrored ball, and a block that is half worn away.</summary>
sealed class MaterialsExhibit : Exhibit
{
    public override string Name => "rendering-materials";

    public override void Open()
    {
        var root = Studio.Open();
        uint[] colors = [0xFFF3DC, 0xE2452B, 0x58A646, 0x2FA7A0];
        // The row picks the colour and the column the gloss: i = 7 gives colours[1] and gloss 3 /
        // 3 = 1.
        for (var i = 0; i < 16; i++)
            Place(i, new() { Color = Color.Hex(colors[i / 4]), Gloss = i % 4 / 3f, RenderQueue = ContactShadows.Queue + 1 })
                .ContactShadow = 1.5f;

        Place(16, new() { Color = Color.Hex(0x9FD8FF, 0.5f), Blending = Blending.Alpha, Gloss = 1 });
        Place(17, new() { Color = Color.Hex(0x803010), Emission = Color.Hex(0xB06010) });
        // The negative x scale replaces the one set by Place and turns the ball's triangles inside
        // out.
        Place(18, new() { Color = Color.Hex(0xFFFFFF) }).Node.LocalScale = new(-2, 2, 2);
        var worn = new Material { Color = Color.Hex(0xFFC93C), Surface = Surface.Worn };
        worn.SetFloat(Material.WearName, 0.75f);
        Place(19, worn);

        // Integer division gives the row: slot 19 is column 3, row 4, so x = 3.9 and z = 7 - 13.2
        // = -6.2.
        MeshRenderer Place(int slot, Material material) =>
            Studio.Show(root, Studio.Ball, material, new((slot % 4 - 1.5f) * 2.6f, 1, 7 - slot / 4 * 3.3f), new(2));
    }
}
