using System.Text;

namespace Module.General;

/// <summary>The window that lists what failed during the creation pass.</summary>
public sealed class GUILogs : Component
{
    private const int P_DEL = 50;
    private const int L_DEL = 25;
    private const int LEN_KOEF = 2;

    public List<string> messages = [];

    public static (int Size, int MaxLenght) Measure(int width, int height)
    {
        var size = (int)(height / Mathf.Lerp(P_DEL, L_DEL, ((float)width / height - 0.5f) / 1.5f));
        return (size, LEN_KOEF * width / size - 1);
    }

    public static string BreakLines(string message, int maxLenght)
    {
        const string Break = " \n";
        var text = new StringBuilder(message);
        var breakAt = maxLenght;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                breakAt = i + maxLenght;
            }
            else if (i == breakAt)
            {
                text.Insert(i, Break);
                i += Break.Length;
                breakAt += maxLenght + Break.Length + 1;
            }
        }

        return text.ToString();
    }

    public void SetMessages(List<string> list) => messages = list;

    public void AddMessage(string text) => messages.Add(text);
}
