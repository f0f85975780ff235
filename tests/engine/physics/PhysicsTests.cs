/*
 * Moves triggers through box colliders and queries the colliders by ray and sphere. Body puts a
 * collider of size one on a node of its own and returns the collider, so a test can move either
 * the node or the collider. Triggers report their contacts when a frame runs, while queries answer
 * at once.
 */
namespace Muster.Tests;

public class PhysicsTests : WorldTest
{
    [Fact]
    public void A_fast_trigger_meets_every_body_on_its_way_once_and_in_order()
    {
        // The far body is added first, so the order of contacts cannot come from the order of
        // adding.
        var far = Body(z: 6);
        var near = Body(z: 3);
        var contacts = new List<Contact>();
        var shot = Root.Add(new Trigger(0.1f, contacts.Add));

        shot.Position = new(0, 0, 6);
        Run(3 * Frame);

        Assert.Equal([near, far], contacts.Select(contact => contact.Other), ReferenceEqualityComparer.Instance);
        // The box at 3 begins at 2.5, and the trigger's radius of 0.1 stops its centre at 2.4.
        Assert.Equal(2.4f, contacts[0].Point.Z, 3);
    }

    [Fact]
    public void A_trigger_switched_off_by_its_first_contact_has_no_second()
    {
        Body(z: 3);
        Body(z: 6);
        int contacts = 0;
        var shot = Root.Add(new Node());
        shot.Add(new Trigger(0.1f, _ => (contacts, shot.Active) = (contacts + 1, false)));

        shot.Position = new(0, 0, 9);
        Run(Frame);
        Assert.Equal(1, contacts);
    }

    [Fact]
    public void Queries_heed_layers_distance_and_the_size_of_the_buffer()
    {
        Body(z: 2, layer: 9);
        var far = Body(z: 6, layer: 8);
        var near = Body(z: 4, layer: 8);

        Assert.Same(near, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 100, 1 << 8));
        // The near box begins at 3.5, just out of reach.
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 3, 1 << 8));
        Assert.Equal(2, Physics.OverlapSphere(Vector3.Zero, 10, new Collider[2]).Length);

        near.Enabled = false;
        // The box at 6 begins at 5.5, so a radius of 5.6 touches it without reaching its centre.
        Assert.Same(far, Assert.Single(Physics.OverlapSphere(Vector3.Zero, 5.6f, new Collider[5], 1 << 8).ToArray()));
    }

    [Fact]
    public void A_collider_is_found_where_its_ancestors_have_moved_it_since_the_last_query()
    {
        var body = Body(z: 4);
        var (unit, squad) = (body.Parent!, Root.Add(new Node()));
        Assert.Same(body, Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10));

        unit.SetParent(squad);
        squad.LocalPosition = new(3, 0, 0);
        Assert.Null(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, 10));
        Assert.Same(body, Assert.Single(Physics.OverlapSphere(new(3, 0, 4), 0.1f, new Collider[2]).ToArray()));

        unit.LocalScale = new(4);
        body.LocalPosition = new(0, 1, 0);
        // Four times as large and raised by 4, the box spans x 1 to 5 and y 2 to 6, so this ray
        // just enters its corner.
        Assert.Same(body, Physics.Raycast(new(1.2f, 2.5f, 0), Vector3.UnitZ, 10));
        Assert.Empty(Physics.OverlapSphere(new(3, 0, 4), 0.1f, new Collider[2]).ToArray());
    }

    Collider Body(float z, int layer = 0) =>
        Root.Add(new Node { LocalPosition = new(0, 0, z) }).Add(new Collider(Vector3.One) { Layer = layer });
}
