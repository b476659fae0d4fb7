/// <summary>The data of a tag manager: a data template.</summary>
public abstract class BuffTagData
{
}
