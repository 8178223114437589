namespace Pizza;

/// <summary>Levels as lists of stages, each with the toppings that it unlocks. Days have taken their place.</summary>
public sealed class StageTable
{
    public enum StageType { Normal, EndContent }

    public StageType levelType;
    public List<LevelInfo> levelInfoList = [];

    public int MaxLevel => levelInfoList.Count;

    public LevelInfo? GetLevelInfo(int levelIndex) => levelInfoList.Find(row => row.id == levelIndex);

    public Template? GetStage(int levelIndex, int stageIndex) => GetLevelInfo(levelIndex)?.stageList[stageIndex];

    public Template GetRandomStage() => Rng.Pick(levelInfoList[0].stageList);

    public List<ToppingType>? GetTargetToppings(int levelIndex) => GetLevelInfo(levelIndex)?.unlockToppingList;

    /// <summary>The two tables then share their rows.</summary>
    public void Copy(StageTable org) => (levelType, levelInfoList) = (org.levelType, org.levelInfoList);

    public void Rearrange() => levelInfoList = [.. levelInfoList.OrderBy(row => row.id)];

    /// <summary>One level.</summary>
    public sealed class LevelInfo(int id, int stageCount)
    {
        public int id = id;
        public List<ToppingType> unlockToppingList = [];
        public List<Template> stageList = new(stageCount);

        public LevelInfo() : this(0, 0) { }
    }
}
