namespace Engine.Templates;

/// <summary>
/// A template could not be read or built. <see cref="Problems"/> lists every fault found in the file; the first
/// one gives <see cref="File"/>, <see cref="Place"/> and <see cref="Line"/>.
/// </summary>
public sealed class TemplateException : Exception
{
    public TemplateException(IReadOnlyList<TemplateProblem> problems, Exception? inner = null)
        : base(Describe(problems), inner)
    {
        if (problems.Count == 0)
        {
            throw new ArgumentException("A template exception needs at least one problem.", nameof(problems));
        }

        Problems = problems;
    }

    public TemplateException(TemplateProblem problem, Exception? inner = null)
        : this([problem], inner)
    {
    }

    public IReadOnlyList<TemplateProblem> Problems { get; }

    public string File => Problems[0].File;

    public string Place => Problems[0].Place;

    public int? Line => Problems[0].Line;

    private static string Describe(IReadOnlyList<TemplateProblem> problems) =>
        problems.Count == 1 ? problems[0].ToString() : $"{problems.Count} problems:{Environment.NewLine}{string.Join(Environment.NewLine, problems)}";
}
