namespace Scoopcast.Game;

/// <summary>Turns a held pointer's coming into and leaving an area, such as the mouth, into two callbacks.</summary>
public sealed class PointerEventManager : Component, IEnterExitHandler
{
    public Action? m_OnEnterArea { get; set; }

    public Action? m_OnExitArea { get; set; }

    public void OnPointerEnter(PointerEvent pointer) => m_OnEnterArea?.Invoke();

    public void OnPointerExit(PointerEvent pointer) => m_OnExitArea?.Invoke();
}
