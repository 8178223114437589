namespace Nimbra;

/// <summary>Decides whether a new value should replace a stored one.</summary>
public sealed class OverwriteChecker<T>(Func<T, T, bool> needOverwrite)
{
    public bool NeedOverwrite(T onStorage, T passed) => needOverwrite(onStorage, passed);
}

/// <summary>The usual rules for an <see cref="AutoOverwriteValueStore"/>; each name says what the new value must be.</summary>
public static class OverwriteCheckers
{
    public const float EPSILONf = 1e-8f;
    public const double EPSILON = 1e-8;

    public static readonly OverwriteChecker<int> IntGreater = Greater<int>(), IntLess = Less<int>(), IntNotSame = NotSame<int>();
    public static readonly OverwriteChecker<long> LongGreater = Greater<long>(), LongLess = Less<long>();
    public static readonly OverwriteChecker<long> LongNotSame = NotSame<long>();
    public static readonly OverwriteChecker<float> FloatGreater = Greater<float>(), FloatLess = Less<float>();
    public static readonly OverwriteChecker<float> FloatNotSame = Apart(EPSILONf);
    public static readonly OverwriteChecker<double> DoubleGreater = Greater<double>(), DoubleLess = Less<double>();
    public static readonly OverwriteChecker<double> DoubleNotSame = Apart(EPSILON);
    public static readonly OverwriteChecker<string> StringNotSame = NotSame<string>();

    static OverwriteChecker<T> Greater<T>() where T : INumber<T> => new((stored, passed) => passed > stored);

    static OverwriteChecker<T> Less<T>() where T : INumber<T> => new((stored, passed) => passed < stored);

    static OverwriteChecker<T> NotSame<T>() => new((stored, passed) => !Equals(stored, passed));

    static OverwriteChecker<T> Apart<T>(T tolerance) where T : INumber<T> =>
        new((stored, passed) => T.Abs(passed - stored) > tolerance);
}
