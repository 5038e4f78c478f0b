namespace Gearhaven.Game;

/// <summary>The facts in file order, handed out one after another and starting again after the last.</summary>
public sealed class FactsList
{
    private readonly string[] m_facts;
    private int m_next;

    public FactsList(string text) =>
        m_facts = [.. text.Split('\n').Select(line => line.TrimEnd('\r')).Where(line => line.Trim().Length > 0)];

    public int Count => m_facts.Length;

    /// <summary>The next fact, or "" when there are none.</summary>
    public string GetNext()
    {
        if (m_facts.Length == 0)
        {
            return string.Empty;
        }

        var fact = m_facts[m_next];
        m_next = (m_next + 1) % m_facts.Length;
        return fact;
    }
}
