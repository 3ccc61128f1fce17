"""Which dinosaurs exist, how each is built from the shared rig, and which animations it carries."""

import motions
import scenes
import plates
from rig import METAL

DINOS = {
    # The player's raptor: animal, robot ("skin3") and armoured ("skin1") forms, with every scene's animations.
    "dino46": dict(head="raptor", bulk=1.0, arms=1.0, tail=1.0, sickle=True, skins=["skin3", "skin1"], machineParts=True,
                   pal=dict(base="#3dbb6e", shade="#23935a", belly="#f2cc8f", stripe="#1f7d4e"), robotPal=METAL,
                   anims=lambda: (motions.play_set("N_") + motions.play_set("R_") + motions.play_set("S1_", "skin1")
                                  + motions.battle_set() + scenes.mini_game_player() + scenes.puzzle_robot())),
    # The selection screen's second dinosaur: a crested duck-bill whose robot form is a yellow racer.
    "dino51": dict(head="crest", bulk=1.12, arms=1.1, tail=0.85, skins=["skin3"], car=True,
                   pal=dict(base="#ffb02e", shade="#e8871e", belly="#fff0c8", stripe="#e07a5f"),
                   robotPal=dict(METAL, metal="#f2c14e", metalDark="#c7922a", metalLight="#ffe9a8", glow="#5fd3f3", core="#ff6a3d"),
                   anims=lambda: [motions.stand("N_stand"), motions.run("N_run", motions.SOUNDS["N_"]),
                                  motions.servo_stand("R_stand"),
                                  motions.rolling(motions.run("R_run", motions.SOUNDS["R_"], 0.5, lift=0.7, lean=10))]),
    # The battle's three enemies, easy to hard.
    "dino42": dict(head="feathered", bulk=0.95, arms=1.1, tail=1.05, sickle=True, skins=[],
                   pal=dict(base="#8e6cc9", shade="#6a4ea3", belly="#e9dcf7", stripe="#553c87"),
                   ownPlates={"plateBack": lambda: plates.spines("#553c87", "#e9dcf7")},
                   anims=lambda: enemy()),
    "dino61": dict(head="horned", bulk=1.1, arms=0.8, tail=1.0, skins=[], legBulk=1.1,
                   pal=dict(base="#e0604a", shade="#b8432f", belly="#f7d2b5", stripe="#8f3222"),
                   anims=lambda: enemy()),
    "dino16": dict(head="rex", bulk=1.25, arms=0.65, tail=1.1, skins=[], legBulk=1.25, neckThick=1.3,
                   pal=dict(base="#5d7d92", shade="#45606f", belly="#d7e9ef", stripe="#34495a"),
                   anims=lambda: enemy()),
    # The puzzle's second dinosaur: a small pink duck-bill that runs in and watches.
    "dino54": dict(head="crest", bulk=1.0, arms=1.0, tail=0.9, skins=[], scale=0.7,
                   pal=dict(base="#f28db2", shade="#d86a93", belly="#fff0f5", stripe="#c2577f"),
                   anims=lambda: [motions.stand("N_stand"), motions.run("N_run", motions.SOUNDS["N_"], 0.5)]),
    # The mini game's guard, in its cap.
    "mgGuard": dict(head="rex", bulk=1.15, arms=0.9, tail=0.95, skins=[], legBulk=1.1, neckThick=1.2,
                    pal=dict(base="#4bb0a6", shade="#2f8c83", belly="#e6f7f3", stripe="#2a7068"),
                    ownPlates={"plateHead": plates.guard_cap}, searchlight=True,
                    anims=lambda: [motions.stand("N_stand")] + scenes.guard()),
}


def enemy():
    s = motions.SOUNDS["N_"]
    return [motions.stand("N_stand"), motions.run("N_run", s), motions.cry("N_cry", s)] + motions.battle_set()
