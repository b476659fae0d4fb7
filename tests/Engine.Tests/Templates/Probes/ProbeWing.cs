/*
 * A small component that other probes look up and refer to.
 */
namespace Engine.Tests.Templates;

public sealed class ProbeWing : Component
{
    public float span;
    public ProbeBody? owner;
    public ProbeWing? partner;
}
