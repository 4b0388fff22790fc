namespace Zephro;

/// <summary>The totals of the purchases in one currency.</summary>
public sealed class InAppData
{
    public int count;
    public string isoCurrencyCode = "unknown";
    public decimal max;
    public decimal total;

    public void Update(decimal amount)
    {
        total += amount;
        max = Math.Max(max, amount);
        count++;
    }
}
