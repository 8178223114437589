namespace Pizza.Delivery;

/// <summary>
/// The town's save file. It holds the list twice, and only the copy in <see cref="DeliveryDatasJson"/> is read back.
/// </summary>
public sealed class DeliveryDataSet
{
    public string DeliveryDatasJson = "";
    public List<DeliveryData> DeliveryDatas = [];

    /// <exception cref="Exception">The text is no whole save.</exception>
    public static DeliveryDataSet Parse(string text)
    {
        var set = Json.Read<DeliveryDataSet>(text);
        set.DeliveryDatas = Json.Read<Serialization<DeliveryData>>(set.DeliveryDatasJson).ToList();
        return set.DeliveryDatas.TrueForAll(data => data?.TargetPizzaData is not null)
            ? set
            : throw new InvalidDataException("A delivery has no pizza.");
    }

    /// <summary>
    /// Writes and reads back an example, so that the first real save does not also have to work out how. Safe on any thread.
    /// </summary>
    public static void Rehearse() => _ = Parse(new DeliveryDataSet { DeliveryDatas = [new()] }.ToJson());

    public string ToJson()
    {
        DeliveryDatasJson = Json.Write(new Serialization<DeliveryData>(DeliveryDatas));
        return Json.Write(this);
    }
}

/// <summary>Lets a list be written as a JSON object.</summary>
public sealed class Serialization<T>(List<T> list)
{
    public List<T> target = list;

    public Serialization() : this([]) { }

    public List<T> ToList() => target;
}
