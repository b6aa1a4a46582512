/*
 * Shows a message in one of two shapes: a question or notice set by SetValues, or a wait without
 * buttons set by SetNoButtons. A press goes through pressButton to Close, which reports the answer
 * and then removes the dialog. In the shape without buttons, OnFrame counts just past five seconds
 * and then brings up the close button, so that the player has a way out.
 */
namespace Torvello.Gameplay.Ui;

/// <summary>The shared notice, yes-or-no question and "please wait" dialog. Whoever pushes it fills it at once.</summary>
public sealed class GuiConfirm : TouchScreen
{
    private const float SecondsUntilWayOut = 5;
    private const int NoticeWidth = 25;

    private ConfirmDelegate? _answer;
    private bool _noButtons;
    private float _exitTimer;

    /// <summary>Only Yes answers true.</summary>
    public delegate void ConfirmDelegate(bool yes);

    /// <summary>What a player is told who left a rewarded video early.</summary>
    public static string UnfinishedVideoText => Configuration.Instance.GetLanguageValue("txt_completar_video", NoticeWidth);

    public required SceneObject BtnYes { get; init; }
    public required SceneObject BtnNo { get; init; }
    public required SceneObject BtnClose { get; init; }
    public required SceneObject BtnOk { get; init; }
    public required Text Message { get; init; }
    public required SceneObject Spinner { get; init; }
    public required SceneObject BgBig { get; init; }
    public required SceneObject BgSmall { get; init; }

    protected override PressRule Rule => PressRule.OverShowroom;

    public void SetValues(string text, ConfirmDelegate? answer, bool okAlone = false)
    {
        Message.Value = text;
        _answer = answer;
        BtnOk.Active = okAlone;
        BtnYes.Active = BtnNo.Active = !okAlone;
    }

    public void SetNoButtons(string text, bool wait)
    {
        _noButtons = true;
        Message.Value = text;
        BtnClose.Active = BtnYes.Active = BtnNo.Active = BtnOk.Active = false;
        Spinner.Active = wait;
    }

    public void changeBtnYesText(string caption) => Recaption(BtnYes, caption);

    public void changeBtnNoText(string caption) => Recaption(BtnNo, caption);

    public void SetBackground(bool small)
    {
        BgBig.Active = !small;
        BgSmall.Active = small;
        if (small)
        {
            // The lift is relative, one unit on each call with small set, so choose the background
            // once per dialog.
            BtnOk.Transform.Position += Vector3.UnitY;
            BtnYes.Transform.Position += Vector3.UnitY;
            BtnNo.Transform.Position += Vector3.UnitY;
        }
    }

    public void Close(bool yes)
    {
        _answer?.Invoke(yes);
        // Removes by object, not by name, so another GuiConfirm that the answer has just pushed
        // stays.
        GuiManager.Instance.DestroyGui(Object);
    }

    public override void pressButton(SceneObject button)
    {
        if (button == BtnClose || button == BtnNo || button == BtnYes || button == BtnOk)
        {
            // OK, No and the close button answer false, so a handler behind a lone OK must not
            // wait for true.
            Close(button == BtnYes);
        }
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_noButtons && _exitTimer <= SecondsUntilWayOut)
        {
            _exitTimer += Clock.Delta;
            BtnClose.Active = _exitTimer > SecondsUntilWayOut;
        }
    }

    private static void Recaption(SceneObject button, string caption)
    {
        // Without its key LanguageText leaves the caption alone; otherwise the next language
        // change would write the key's words over it.
        button.GetBelow<LanguageText>()?.Id = "";
        button.GetBelow<Text>()?.Value = caption;
    }
}
