namespace Quorvane.Play;

/// <summary>A coupon's answer: error 0 accepted, any other value a refusal; the new mail count. Fields are read by name, in this order on the wire.</summary>
public sealed class resultCoupon
{
    public int error;
    public int mail_count;
}
