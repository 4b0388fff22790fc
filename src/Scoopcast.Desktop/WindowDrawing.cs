namespace Scoopcast.Desktop;

/// <summary>How a window's frames are drawn.</summary>
public enum WindowDrawing
{
    /// <summary>With OpenGL on a graphics card; on the processor where there is none, or where OpenGL itself runs in software.</summary>
    Best,

    /// <summary>With OpenGL even where it runs in software; on the processor only where there is none.</summary>
    OpenGl,

    /// <summary>On the processor.</summary>
    Cpu,
}
