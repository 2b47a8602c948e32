/*
 * Checks a state machine from two sides: the stack behind its current state, and the typed
 * parameters that announce transitions. Both tests use Counted, a state that records how often it
 * was entered, left and worked. In the second test the states merely serve as targets, and the
 * announcements are collected in a list.
 */
using ScenesControllers.FSM;

namespace Tinsel.Tests;

/// <summary>The state machine of scene scripts: its stack of states and its parameters.</summary>
public class StateMachineTests
{
    [Fact]
    public void Going_back_walks_the_stack_down_to_the_empty_state_and_no_further() =>
        Play.Engine(game =>
        {
            var machine = game.EmptyStage().Add<FSM>();
            var (first, second) = (new Counted(), new Counted());
            // Nothing has been entered yet, so going back has to leave the machine in the empty
            // state without failing.
            machine.SwitchToPreviousState();
            Assert.Same(FSM.EmptyState, machine.CurrentState);

            machine.ChangeState(first);
            machine.ChangeState(second);
            // Its first step runs as it is entered.
            game.Step(3);
            machine.SwitchToPreviousState();
            Assert.Same(first, machine.CurrentState);
            machine.SwitchToPreviousState();
            // One step more than the stack holds.
            machine.SwitchToPreviousState();
            Assert.Same(FSM.EmptyState, machine.CurrentState);
            // The first state is entered by the change and again on the way back, and left twice.
            // The second worked once on entry and once in each of three steps, making 4.
            Assert.Equal((2, 2, 4), (first.Entered, first.Exited, second.Worked));
        });

    [Fact]
    public void A_parameter_announces_the_first_transition_that_its_value_meets() =>
        Play.Engine(game =>
        {
            var machine = game.EmptyStage().Add<FSM>();
            var (big, odd) = (new Counted(), new Counted());
            var count = new FSMParametr<int>("count");
            // Order matters: 13 is above ten and also odd, but big stands first and is the one
            // announced.
            count.Transition[value => value > 10] = big;
            count.Transition[value => value % 2 == 1] = odd;
            // The value 4 meets just this condition. Its target is null, so the change is counted
            // but nothing is announced.
            count.Transition[_ => true] = null;
            machine.AddParameter(count);
            List<IState> announced = [];
            var changes = 0;
            count.OnParametrChanged += _ => changes++;
            count.OnTransitionOnParameter += (_, state) => announced.Add(state);

            machine.GetParameter<int>("count").Value = 13;
            count.SetValue(4);
            Assert.Equal([big], announced);
            Assert.Equal(2, changes);
            Assert.Equal(4, machine.GetParameterValue<int>("count"));
            Assert.Throws<InvalidCastException>(() => count.GetValue<float>());
            Assert.Throws<ArgumentException>(() => machine.AddParameter(new FSMParametr<int>("count")));
            // The name exists, but as an int parameter, so asking for a float counts as not found.
            Assert.Throws<KeyNotFoundException>(() => machine.GetParameter<float>("count"));
            // Written with its full namespace, because System has a Nullable type too.
            Assert.Equal(3, ScenesControllers.FSM.Nullable<int>.Create(3).Value);
        });

    /// <summary>A state that counts what is done to it.</summary>
    sealed class Counted : IState
    {
        public int Entered,
            Exited,
            Worked;

        public Func<IState> NextStateOnCompletition => () => FSM.EmptyState;

        public void Enter() => Entered++;

        /// <summary>
        /// Has no end, so the state does not complete by itself and leaves when the machine is told
        /// to change. The count goes up by one each time the machine resumes it.
        /// </summary>
        public IEnumerator Work()
        {
            while (true)
            {
                Worked++;
                yield return null;
            }
        }

        public void Exit() => Exited++;
    }
}
