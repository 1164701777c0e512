namespace Keyhole.Engine;

/// <summary>Two colliders in contact, the one registered first as <see cref="A"/>, so a pair has one key.</summary>
internal readonly struct ContactPair : IEquatable<ContactPair>
{
    public readonly Collider A;
    public readonly Collider B;

    private ContactPair(Collider a, Collider b)
    {
        A = a;
        B = b;
    }

    public static ContactPair Of(Collider x, Collider y) => x.Id < y.Id ? new ContactPair(x, y) : new ContactPair(y, x);

    public bool Involves(Collider c) => ReferenceEquals(A, c) || ReferenceEquals(B, c);

    public bool Equals(ContactPair other) => ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B);
    public override bool Equals(object? obj) => obj is ContactPair p && Equals(p);
    public override int GetHashCode() => HashCode.Combine(A.Id, B.Id);
}
