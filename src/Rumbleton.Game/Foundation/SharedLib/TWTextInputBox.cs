namespace Rumbleton.Game.Foundation.SharedLib;

/// <summary>The modal dialog that asks for a line of text. Requests wait in a queue and are shown one at a time.</summary>
public sealed class TWTextInputBox : Component
{
    public SceneObject? PanelParent;
    public SceneObject? ScaleParent;
    public Label? MainTextLabel;
    public Label InputTextLabel = null!;
    public InputField InputTextField = null!;
    public Button? ButtonClose;
    public Button? ButtonOk;

    private static TWTextInputBox? _Instance;

    private readonly Queue<TWTextInputBoxMessage> m_MessageBoxQueue = new();
    private TWTextInputBoxMessage? m_CurrentMessage;

    /// <param name="maxLength">The most characters that can be typed; 0 or less for no limit.</param>
    public static void Show(
        string title, string defaultText, TWTextInputBoxType type, TWTextInputBoxHandler? callbackHandle, int maxLength)
    {
        if (!_Instance.Exists())
        {
            Log.Warning("TWTextInputBox: Show() - _Instance is null!!!");
        }
        else if (_Instance.CanMsgBoxShow())
        {
            _Instance.m_MessageBoxQueue.Enqueue(new(title.ToUpper(), defaultText, type, callbackHandle, maxLength));
        }
        else if (callbackHandle is not null)
        {
            Log.Warning("TWTextInputBox: Show() - Could not show message box so invoking function");
            callbackHandle(type == TWTextInputBoxType.OK ? TWTextInputBoxResponse.OK : TWTextInputBoxResponse.CANCEL, "");
        }
    }

    public static bool IsShowingDialog() => _Instance.Exists() && _Instance.m_CurrentMessage is not null;

    protected override void OnCreated() => _Instance = this;

    protected override void OnDestroyed()
    {
        if (_Instance == this) _Instance = null;
    }

    protected override void OnStart()
    {
        if (!CanMsgBoxShow()) return;
        ButtonClose!.Clicked += ButtonNo_OnClick;
        ButtonOk!.Clicked += ButtonOk_OnClick;
    }

    protected override void OnUpdate()
    {
        if (m_CurrentMessage is null) ShowNext();
        else if (Keyboard.WasPressed(Key.Escape)) FinishMsgDialog(m_CurrentMessage.BackKeyResponse);
    }

    private static bool IsSet(ScenePart? part, string name)
    {
        if (!part.Exists()) Log.Warning($"TWTextInputBox: {name} is null");
        return part.Exists();
    }

    private bool CanMsgBoxShow() =>
        IsSet(PanelParent, "PanelParent") && IsSet(ScaleParent, "ScaleParent") && IsSet(MainTextLabel, "MainTextLabel")
        && IsSet(ButtonClose, "ButtonNo") && IsSet(ButtonOk, "ButtonOk");

    private void ShowNext()
    {
        m_CurrentMessage = null;
        if (m_MessageBoxQueue.TryDequeue(out var message)) ShowMsgDialog(message);
        else if (PanelParent.Exists()) PanelParent.Active = false;
    }

    private void ShowMsgDialog(TWTextInputBoxMessage message)
    {
        if (!CanMsgBoxShow()) return;
        m_CurrentMessage = message;
        PanelParent!.Active = true;
        MainTextLabel!.Text = message.Title;
        InputTextField.Text = message.DefaultText;
        InputTextField.CharacterLimit = message.MaxLength > 0 ? Math.Max(message.MaxLength, message.DefaultText.Length) : 0;
        InputTextField.Focus();
        if (message.MsgType == TWTextInputBoxType.YES_NO) SetMsgBoxAsTypeYesNo();
        else if (message.MsgType == TWTextInputBoxType.OK) SetMsgBoxAsTypeOK();
        StartRoutine(AnimateMsgBox());
    }

    private void FinishMsgDialog(TWTextInputBoxResponse response)
    {
        // This takes the caret out of the label.
        InputTextField.Unfocus();
        m_CurrentMessage?.CallBack?.Invoke(response, InputTextLabel.Text);
        ShowNext();
    }

    private void SetMsgBoxAsTypeOK() => (ButtonClose!.Owner.Active, ButtonOk!.Owner.Active) = (false, true);

    private void SetMsgBoxAsTypeYesNo() => (ButtonOk!.Owner.Active, ButtonClose!.Owner.Active) = (false, true);

    private IEnumerator<Wait> AnimateMsgBox()
    {
        ScaleParent!.LocalScale = Vector3.One;
        yield break;
    }

    private void ButtonOk_OnClick() => FinishMsgDialog(TWTextInputBoxResponse.OK);

    private void ButtonNo_OnClick() => FinishMsgDialog(TWTextInputBoxResponse.CANCEL);

    private sealed record TWTextInputBoxMessage(
        string Title, string DefaultText, TWTextInputBoxType MsgType, TWTextInputBoxHandler? CallBack, int MaxLength)
    {
        public TWTextInputBoxResponse BackKeyResponse =>
            MsgType == TWTextInputBoxType.YES_NO ? TWTextInputBoxResponse.CANCEL : TWTextInputBoxResponse.OK;
    }
}
