/*
 * Presents one click or speak step of a guide at a time, on orders from TutorialMgr. ShowDelay
 * clears the previous step's text and arrow, and after a short settling wait DoShow looks up the
 * target and sets the hole, arrow and message. Presses go back through Next or Skip to
 * TutorialMgr, which answers with another ShowDelay, a Hide or the popup's removal. The delayed
 * work shares one pending tween, so starting a wait cancels the one before it.
 */
namespace Scoopcast.Game;

/// <summary>What a guide shows: darkness with a hole over one button, an arrow and a message. It takes every press.</summary>
[Template(TemplatePath)]
public sealed partial class PopupTutorialMask : SingletonPopup<PopupTutorialMask>
{
    private const string TemplatePath = "Prefabs/UI/Tutorial/" + nameof(PopupTutorialMask);
    private const float SettleSeconds = 0.1f;

    private readonly WeakReference<Button?> button_reference = new(null);
    private TutorialAction? _action;
    private Node? target;
    private Tween? pending;
    private bool isHighlighting;

    /// <summary>
    /// Turns true once a hole has its target, one settling wait before the popup itself appears; a
    /// speak step alone does not set it.
    /// </summary>
    public static bool m_IsTutShowing => instance is { isHighlighting: true };

    public static PopupTutorialMask getInstance() => getInstance(TemplatePath, nameof(PopupTutorialMask));

    /// <summary>Puts the hole over an element and keeps it there.</summary>
    public void Show(IElement highlighted)
    {
        isHighlighting = true;
        unmask.FitTarget = highlighted.Node;
        FollowTarget();
        AfterSettling(() =>
        {
            Show();
            mask.Active = true;
        });
    }

    public override void Hide()
    {
        // Without this, a step that is still settling would bring the popup back after a wait step
        // has hidden it.
        pending?.Kill();
        isHighlighting = false;
        base.Hide();
    }

    /// <param name="isNewScene">Makes no difference.</param>
    public void ShowDelay(TutorialAction action, bool canSkip, bool isNewScene)
    {
        // Between two steps there is none, so a double click can't pass over the second.
        _action = null;
        textHolder.Active = btnContinue.Node.Active = false;
        ShowArrowPosition(TutorialActionArrowPosition.None);
        AfterSettling(() => DoShow(action, canSkip));
    }

    public void ShowArrowPosition(TutorialActionArrowPosition position)
    {
        // Names must match exactly: Left shows only the arrow called anim_Left, and None turns
        // that one off like the other sides.
        foreach (var arrow in arrowList)
            arrow.Active = arrow.Name == ArrowName(position);
    }

    public void ShowText(TutorialAction action)
    {
        textHolder.Active = action.data?.show_text > 0;
        txtTutorialText.Text = textHolder.Active ? TutorialMgr.GetMessage(action) : "";
        tapHint.SetActive(action.action == TutorialActionType.Speak);
    }

    public void ClickButtonAction()
    {
        // When the button has gone, the press is dropped and the guide stays on this step.
        if (!button_reference.TryGetTarget(out var button) || !button.IsAlive())
            return;
        button.Click();
        mask.Active = false;
        Next();
    }

    public void ClickContinue() => ClickButtonAction();

    public void ClickNextSpeak()
    {
        try
        {
            if (_action?.action == TutorialActionType.Speak)
                Next();
        }
        catch (Exception e)
        {
            QLGameLog.LogException(e);
        }
    }

    public void Next() => TutorialMgr.NextAction();

    public void Skip() => TutorialMgr.Skip();

    protected override void LateUpdate() => FollowTarget();

    private static string ArrowName(TutorialActionArrowPosition position) => $"anim_{position}";

    // A tween, as it has to run while the popup is still hidden.
    private void AfterSettling(Action action)
    {
        // A click step waits twice, as DoShow runs at the end of one wait and Show starts another,
        // so its hole comes about 0.2 seconds after ShowDelay.
        pending?.Kill();
        pending = this.Sequence().Pause(SettleSeconds).Unscaled().OnComplete(action);
    }

    private void DoShow(TutorialAction action, bool canSkip)
    {
        _action = action;
        target = App.Root.Subtree().FirstOrDefault(node => node.Name == action.target_name);
        btnSkip.SetActive(canSkip);
        if (action.action == TutorialActionType.Click)
        {
            if (target is null)
            {
                // Ends the guide only if this step and the one before share a scene; otherwise the
                // step stays current until UpdateScene shows it again.
                TutorialMgr.TargetNull();
                return;
            }
            button_reference.SetTarget(target.GetInChildren<Button>());
            Show(target);
        }
        if (action is not { action: TutorialActionType.Click or TutorialActionType.Speak, data: { } data })
            return;
        ShowArrowPosition(data.position);
        ShowText(action);
        btnContinue.SetActive(data.btn_con > 0);
    }
}
