namespace Pizza;

/// <summary>The picker: a row of icons, sorted by group, of which a tap selects one topping's tool.</summary>
public sealed class ToppingIconList : ImageParts
{
    const int NoneSelected = -1;

    public required Spawner spawner;
    public required ToppingerManager toppinggerManager;
    public Color frameColor;

    List<ToppingIcon> iconList = [];
    int currentId = NoneSelected;

    public int IconCount => iconList.Count;

    public void Prepare(List<ToppingType> toppingList)
    {
        spawner.RemoveAll();
        iconList = [];
        foreach (var row in toppingList.Select(type => ToppingSystem.Instance.MyToppingTable[type]).OrderBy(row => row.group))
        {
            var icon = spawner.Spawn().Get<ToppingIcon>();
            icon.Init(iconList.Count, row.group, row.type, row.iconSprite, frameColor, OnTapIcon);
            icon.Show(hasAnimation: false);
            iconList.Add(icon);
        }
        UpdateRaycastTarget(true);
        currentId = NoneSelected;
    }

    public void OnTapIcon(int id)
    {
        if (id == currentId) return;
        if (currentId != NoneSelected) iconList[currentId].OnRelease();
        currentId = id;
        toppinggerManager.OnSelect(iconList[id].MyToppingType);
    }

    public void SetFirstTopping(int id) => OnTapIcon(id);

    public IEnumerator<Wait> ShowIcons()
    {
        foreach (var icon in iconList)
        {
            icon.Show(hasAnimation: true);
            yield return Wait.Seconds(0.2f);
        }
    }
}
