/*
 * Hands each request for text to the live dialog through a static reference, which is set on
 * creation and cleared on destruction. ShowMsgDialog fills the controls from the request, and both
 * buttons and the Escape key end in FinishMsgDialog, which passes the response and the text to the
 * caller's handler. While no dialog exists, Show logs a warning and the handler is not called.
 */
namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>The modal dialog that asks for a line of text.</summary>
public sealed class TWTextInputBox : QueuedDialog<TWTextInputBox.TWTextInputBoxMessage>
{
    public Label InputTextLabel = null!;
    public InputField InputTextField = null!;
    public Button? ButtonClose;

    private static TWTextInputBox? _Instance;

    /// <param name="maxLength">The most characters that can be typed; 0 or less for no limit.</param>
    public static void Show(
        string title, string defaultText, TWTextInputBoxType type, TWTextInputBoxHandler? callbackHandle, int maxLength)
    {
        if (!_Instance.Exists())
        {
            Log.Warning("TWTextInputBox: Show() - _Instance is null!!!");
            return;
        }

        // The second argument is an answer without typed text: the response of the one visible
        // button and an empty string, so CANCEL for YES_NO and OK for OK.
        _Instance.Request(
            new(title.ToUpper(), defaultText, type, callbackHandle, maxLength),
            callbackHandle is null ? null : () => callbackHandle(OnlyResponse(type), ""));
    }

    public static bool IsShowingDialog() => _Instance.Exists() && _Instance.m_CurrentMessage is not null;

    protected override void OnCreated() => _Instance = this;

    protected override void OnDestroyed()
    {
        // The comparison keeps a newer dialog registered when an older one is destroyed after it.
        if (_Instance == this) _Instance = null;
    }

    protected override void OnStart()
    {
        // The handlers are attached only once the controls are known to be set, which the
        // null-forgiving operators below depend on.
        if (!CanMsgBoxShow()) return;
        ButtonClose!.Clicked += ButtonNo_OnClick;
        ButtonOk!.Clicked += ButtonOk_OnClick;
    }

    protected override void OnUpdate()
    {
        if (m_CurrentMessage is null) base.OnUpdate();
        else if (Keyboard.WasPressed(Key.Escape)) FinishMsgDialog(OnlyResponse(m_CurrentMessage.MsgType));
    }

    private protected override bool CanMsgBoxShow() =>
        IsSet(PanelParent) && IsSet(ScaleParent) && IsSet(MainTextLabel) && IsSet(ButtonClose, "ButtonNo") && IsSet(ButtonOk);

    private protected override void ShowMsgDialog(TWTextInputBoxMessage message)
    {
        MainTextLabel!.Text = message.Title;
        InputTextField.Text = message.DefaultText;
        // The limit is raised to fit the default text: a maximum of 5 with a default of 8
        // characters gives 8. A maximum of 0 or less gives 0, which means no limit.
        InputTextField.CharacterLimit = message.MaxLength > 0 ? Math.Max(message.MaxLength, message.DefaultText.Length) : 0;
        InputTextField.Focus();
        ButtonClose!.Owner.Active = message.MsgType == TWTextInputBoxType.YES_NO;
        ButtonOk!.Owner.Active = message.MsgType == TWTextInputBoxType.OK;
    }

    /// <summary>A dialog shows one button, and the back key stands for that one.</summary>
    private static TWTextInputBoxResponse OnlyResponse(TWTextInputBoxType type) =>
        type == TWTextInputBoxType.YES_NO ? TWTextInputBoxResponse.CANCEL : TWTextInputBoxResponse.OK;

    private void FinishMsgDialog(TWTextInputBoxResponse response)
    {
        // This takes the caret out of the label.
        InputTextField.Unfocus();
        Answer(message => message.CallBack?.Invoke(response, InputTextLabel.Text));
    }

    private void ButtonOk_OnClick() => FinishMsgDialog(TWTextInputBoxResponse.OK);

    private void ButtonNo_OnClick() => FinishMsgDialog(TWTextInputBoxResponse.CANCEL);

    /// <summary>One request.</summary>
    public sealed record TWTextInputBoxMessage(
        string Title, string DefaultText, TWTextInputBoxType MsgType, TWTextInputBoxHandler? CallBack, int MaxLength);
}
