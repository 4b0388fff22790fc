namespace Scoopcast.Engine;

/// <summary>A component that sizes its node or places its children. It is asked at the end of each frame, children first.</summary>
public interface ILayout
{
    /// <param name="force">Arrange even if nothing seems to have changed.</param>
    void Arrange(bool force);
}
