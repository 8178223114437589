namespace Pizza;

/// <summary>The orders of every day.</summary>
public sealed class LevelTable
{
    /// <summary>The first days teach the game and are played only once.</summary>
    public const int OpeningDays = 2;

    public required List<LevelInfo> levelInfoList;

    public int MaxLevel => levelInfoList.Count;

    public LevelInfo GetLevelInfo(int day) => levelInfoList[day < MaxLevel ? day : OpeningDays + day % (MaxLevel - OpeningDays)];

    /// <summary>One day.</summary>
    public sealed class LevelInfo
    {
        public int id;

        /// <summary>After how many finished orders the special customer comes; -1 for never.</summary>
        public int happeningOrder = -1;

        public HappeningEvent happeningEvent;
        public List<OrderType> orderList = [];

        public LevelInfo() { }

        public LevelInfo(int id, int stageCount) => (this.id, orderList) = (id, new(stageCount));
    }
}
