namespace Kelvane.Engine;

/// <summary>On or off. Like every value control, it notifies at once of each real change, also one made by code.</summary>
public class Toggle : Button
{
    bool isOn;

    public Toggle() => Clicked += () => IsOn = !IsOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (Change(ref isOn, value))
                Changed?.Invoke(value);
        }
    }

    public void SetQuietly(bool on) => Change(ref isOn, on);
}
