/*
 * Builds one pooled icon per topping, then enlarges the selected step and ticks it off when it is
 * cleared. OnSelectStep stores the index that OnClear works on, so select comes before clear, and
 * Show before both.
 */
namespace Pizza;

/// <summary>A recipe's steps as a row of icons, which are ticked off in turn.</summary>
public sealed class ToppingStepBar : uGUIParts
{
    const float ResizeTime = 0.3f;

    List<ToppingStepIcon> dotList = [];
    int currentIndex;

    public void Show(List<ToppingType> toppingList)
    {
        ChangeCanvasAlpha(1);
        var spawner = Node.Get<Spawner>();
        // The last recipe's icons go back first, leaving only the new ones in the row.
        spawner.RemoveAll();
        dotList = toppingList.ConvertAll(type =>
        {
            var dot = spawner.Pop().Get<ToppingStepIcon>();
            dot.Init(ToppingSystem.Instance.MyToppingTable[type].iconSprite);
            return dot;
        });
    }

    public void OnSelectStep(int index) => dotList[currentIndex = index].ChangeScale(new Vector3(1.4f), ResizeTime);

    public void OnClear()
    {
        dotList[currentIndex].checkMark.Show();
        dotList[currentIndex].ChangeScale(Vector3.One, ResizeTime);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        ChangeCanvasAlpha(0);
    }
}
