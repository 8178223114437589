namespace Pizza.Robot.Gallery;

/// <summary>Takes the topping phase's place, and runs an exhibit's script instead.</summary>
sealed class ScriptedPhase(Func<IEnumerator<Wait>> script) : BasePhase
{
    public static void Install(Node kitchen, Func<IEnumerator<Wait>> script) =>
        kitchen.GetInChildren<PhaseManager>().Node.Child("Script")
            .Add(new ScriptedPhase(script) { type = PhaseType.FreeTopping });

    public override void StartPhase() => StartRoutine(script());
}
