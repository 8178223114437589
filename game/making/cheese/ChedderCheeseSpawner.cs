namespace Pizza;

/// <summary>Makes every shred anew, from one of several templates.</summary>
public sealed class ChedderCheeseSpawner : CheeseSpanwer
{
    public required List<Template> cheeseList;

    public override Node Pop()
    {
        var shred = Rng.Pick(cheeseList).Instantiate(Node);
        shred.Active = true;
        spawnList.Add(shred);
        return shred;
    }
}
