namespace Velto.Meta;

/// <summary>The keypad and its code. It takes keys only from the moment the code is asked for until it has been given.</summary>
public sealed class DecipherSafe : Singleton<DecipherSafe>
{
    public const int CodeLength = 3;

    private const string ClearKey = "/";
    private const string CheckKey = "-";
    private const float FlashSeconds = 0.5f;

    public Text? CodeText { get; init; }
    public required Text3D Text { get; init; }
    public Color RightColor { get; init; } = new(0, 1, 0);
    public Color WrongColor { get; init; } = new(1, 0, 0);

    private Action<Reward?>? onCodeCompleted;
    private bool isWrong;

    public Code MyCode { get; private set; } = null!;
    public string Value => Text.Text;
    public bool IsWaiting => onCodeCompleted != null;

    public void Initialize()
    {
        // The code is used up only with the visit's rewards, so a visit cut short asks for the same one again.
        MyCode = CodesManager.Instance.GetNextCode();
        CodeText?.Value = $"<b>{MyCode.PinCode}</b>";
    }

    public void WaitForCode(Action<Reward?> callback) => onCodeCompleted = callback;

    public void AddValue(string value)
    {
        if (!IsWaiting) return;
        if (value == ClearKey) SetValue("");
        else if (value == CheckKey || Value.Length >= CodeLength) DoCheck();
        else SetValue(Value + value);
    }

    public void SetValue(string value) => Text.Text = value;

    public void DoCheck()
    {
        if (onCodeCompleted is not { } completed) return;
        if (Value == MyCode.PinCode)
        {
            onCodeCompleted = null;
            CancelDelayed();
            Msg.QueueMsg(new Decipher_RightCodeMsg());
            completed(MyCode.Reward);
            Text.Color = RightColor;
        }
        else if (!isWrong)
        {
            (isWrong, Text.Color) = (true, WrongColor);
            Delay(FlashSeconds, EndFlash);
            Msg.QueueMsg(new Decipher_WrongCodeMsg());
        }
    }

    private void EndFlash()
    {
        SetValue("");
        (isWrong, Text.Color) = (false, Color.White);
    }
}
