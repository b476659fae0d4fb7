namespace Prop.Entity;

/// <summary>A prop that triggers by itself.</summary>
public class PassivePropEntity : PropEntity
{
}
