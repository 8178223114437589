/*
 * Fills the skin selector from the game's own tables and photographs a choice, a change of group
 * and a locked item. Open registers achievements and plays before it shows the selector, and Group
 * turns a table's rows into skins. Tour finds the items in the scene and taps their centres.
 */
using Nimbra;
using Pizza.Content;

namespace Pizza.Robot.Gallery;

/// <summary>The services' skin selector, stocked with the game's paddles and boxes, five plays apart.</summary>
sealed class SkinSelectorExhibit : Exhibit
{
    public override string Name => "services-skin-selector";

    public override void Open()
    {
        List<Nimbra.SkinGroup> groups = [Group("Paddles", Tables.Paddles, pitch: 80), Group("Boxes", Tables.Boxes, pitch: 45)];
        // Rows without an achievement hold null, which OfType drops.
        AchievementManager.Instance.achievements =
            [.. groups.SelectMany(group => group.Skins).Select(skin => skin.Achievement).OfType<AchievementBase>().Distinct()];
        // Counted from zero, 17 plays reach the marks of 5, 10 and 15 but not 20, so rows up to id
        // 3 are earned and later ones stay locked.
        UserDataManager.Instance.IncrementGamePlayCount(17);
        Nimbra.SkinManager.Instance.SetSkinGroups(groups);
        Nimbra.SkinManager.Instance.ShowSelector();
    }

    public override void Tour(HeadlessHost host, Action<string> photograph)
    {
        host.Run(0.5f);
        Tap(Scene.FindAll<SkinItem>()[1], "paddles");
        Tap(Scene.FindAll<SkinGroupItem>()[1], "boxes");
        // An item without a skin compares null with false and is passed over. The limit on X
        // leaves out items further right, and First throws if nothing matches.
        Tap(Scene.FindAll<SkinItem>().First(item => item.Skin?.IsAvailable == false && item.Node.Position.X < 900), "locked");

        void Tap(Component widget, string name)
        {
            host.Tap(widget.RectNode.ScreenArea.Center);
            host.Run(0.6f);
            photograph(name);
        }
    }

    /// <summary>
    /// Row 0 has no achievement to earn; row 3 asks for 5 * 3 = 15 games. Both the object and its
    /// thumbnail come from the row's first skin.
    /// </summary>
    static Nimbra.SkinGroup Group(string part, SkinTable table, float pitch) => new()
    {
        Part = part,
        Skins = [.. table.skinList.Select(row => new Skin
        {
            Obj = row.skins[0],
            Thumbnail = new Snapshot(384) { Pitch = pitch, Yaw = 25, Outline = 6 }.OfNode(() => row.skins[0].Sample),
            Achievement = row.id == 0
                ? null
                : new Achievement { type = Achievement.AchievementType.TotalGames, value = 5 * row.id },
        })],
    };
}
