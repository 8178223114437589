namespace Pendrel;

/// <summary>
/// The skeleton of a new class, for authoring tools. The running game writes no source files, so its operations are idle.
/// </summary>
public static class ScriptGenerator
{
    public const string ClassTemplate = "public class #CLASS_NAME# : #PARENT_CLASS#\n{\n}\n";

    public static void Generate(string className, string parentClassName, string filePath) { }

    public static void AddMethod(string fileName, string methodName) { }

    public static void CreateFolder(string path) { }
}
