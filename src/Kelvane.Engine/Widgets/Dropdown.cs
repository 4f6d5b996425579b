namespace Kelvane.Engine;

/// <summary>A choice of one among several texts. Whoever dresses it opens the list on a click.</summary>
public class Dropdown : Button
{
    IReadOnlyList<string> options = [];
    int chosen;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options
    {
        get => options;
        set
        {
            chosen = Math.Clamp(chosen, 0, Math.Max(0, value.Count - 1));
            Change(ref options, value);
        }
    }

    public int Value
    {
        get => chosen;
        set
        {
            if (SetQuietly(value))
                Changed?.Invoke(chosen);
        }
    }

    public string ChosenText => Options.ElementAtOrDefault(chosen) ?? "";

    public bool SetQuietly(int value) => Change(ref chosen, Math.Clamp(value, 0, Math.Max(0, Options.Count - 1)));
}
